using System.Text.Json;

namespace Quorvex.Tests.Desktop;

public sealed class PlayingTests : IDisposable
{
    const int Width = 1280, Height = 720;

    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void A_hand_played_in_the_window_is_paid_and_its_balance_is_found_after_a_restart()
    {
        var (tile, deal) = Prepare();
        using var display = new VirtualDisplay();
        long balance;
        int loads;
        using (var game = RunningApp.Game(display, data.Path))
        {
            game.Resize(Width, Height);
            game.Until("the lobby", () => game.Log.Contains("Loading Screen Hidden"));
            // Either may come too soon and land on nothing; at the table the tile's place is a card, which does nothing then.
            game.Until("the bet to be taken", () =>
            {
                game.Click(tile);
                Thread.Sleep(1000);
                game.Click(deal);
                return Patience.Until(() => Record(game) is { HandsPlayed: 1 }, TimeSpan.FromSeconds(1));
            });
            Assert.Equal(10_000 - 10 * 5, Record(game)!.Credits);
            Thread.Sleep(1500);
            game.Click(deal);
            game.Until("the game to be paid", () => game.Log.Contains("Add XP for bet 5"));
            loads = Count(game.Log, "Loading Screen Hidden");

            // A win is added when its roll-up ends, which may be after the XP: the balance is the one the close saved.
            game.Close();
            Assert.Equal(0, game.ExitCode());
            balance = Record(game)!.Credits;
            Assert.True(balance >= 10_000 - 50 && (balance - 10_000) % 5 == 0, $"{balance}");
        }

        using (var game = RunningApp.Game(display, data.Path))
        {
            // The log goes on from the first run.
            game.Until("the lobby", () => Count(game.Log, "Loading Screen Hidden") > loads);
            game.Close();
            Assert.Equal(0, game.ExitCode());
            Assert.Equal((balance, 1), (Record(game)!.Credits, Record(game)!.HandsPlayed));
            Assert.DoesNotContain("Migrated old user", game.Log);
            Assert.DoesNotContain("Error:", game.Log);
        }
    }

    /// <summary>
    /// Leaves in the data folder a returning payer for whom no bonus, offer or prompt is due, and finds, as the driven app
    /// lays them out at the window's size, the lobby's tile of the default game and DEAL.
    /// </summary>
    (Vector2 Tile, Vector2 Deal) Prepare()
    {
        var spots = (Vector2.Zero, Vector2.Zero);
        using var installation = new Installation(Profile.Returning().AsPayer() with { Window = (Width, Height) });

        // The third session asks the player to sign in: the driver answers it, so the window's two runs meet no prompt.
        installation.Run(app => app.UntilLobby()).Run(app =>
        {
            var tile = app.UntilLobby().Control("Double Double Bonus").CanvasPosition;
            app.Tap("Double Double Bonus").UntilLoaded().Wait(1);
            spots = (tile, app.Control("DEAL").CanvasPosition);
        });
        foreach (var file in Directory.EnumerateFiles(installation.Folder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(data.Path, Path.GetRelativePath(installation.Folder, file));
            if (copy.StartsWith(data["logs"], StringComparison.Ordinal))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return spots;
    }

    static int Count(string text, string part) => text.Split(part).Length - 1;

    static Saved? Record(RunningApp game) =>
        game.Saved("user_state") is { } json ? JsonSerializer.Deserialize<Saved>(json, JsonSerializerOptions.Web) : null;

    sealed record Saved(long Credits, long HandsPlayed);
}
