using System.Text.Json;
using Quorvex.Game.Meta.Rewards;

namespace Quorvex.Tests.Desktop;

public sealed class PlayingTests : IDisposable
{
    const int Width = 1280, Height = 720;

    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void A_hand_played_in_the_window_is_paid_and_its_balance_is_found_after_a_restart()
    {
        var (collect, tile, deal) = Spots();
        using var display = new VirtualDisplay();
        long balance;
        using (var game = RunningApp.Game(display, data.Path))
        {
            game.Resize(Width, Height);
            game.Until("the lobby", () => game.Log.Contains("Loading Screen Hidden"));

            // COLLECT is the one green thing on the screen.
            game.Until("the welcome", () => game.ColorAt(collect) is var color && color.Green > color.Red + 60 && color.Green > color.Blue);
            Thread.Sleep(1000);
            game.Click(collect);
            game.Until("the welcome coins", () => Record(game)?.Credits == 10_000);

            Thread.Sleep(1000);
            game.Click(tile);
            game.Until("the table", () => Count(game.Log, "Loading Screen Hidden") == 2);
            Thread.Sleep(500);
            game.Click(deal);
            game.Until("the bet to be taken", () => Record(game) is { HandsPlayed: 1, Credits: 10_000 - 10 * 5 });
            Thread.Sleep(1500);
            game.Click(deal);
            game.Until("the game to be paid", () => game.Log.Contains("Add XP for bet 5"));
            balance = Record(game)!.Credits;
            Assert.True(balance >= 10_000 - 50 && (balance - 10_000) % 5 == 0, $"{balance}");

            game.Close();
            Assert.Equal(0, game.ExitCode());
        }

        using (var game = RunningApp.Game(display, data.Path))
        {
            // The log goes on from the first run. A second migration would mean that the save was not found.
            game.Until("the lobby", () => Count(game.Log, "Loading Screen Hidden") == 3);
            Assert.Equal(1, Count(game.Log, "Migrated old user"));
            game.Close();
            Assert.Equal(0, game.ExitCode());
            Assert.Equal((balance, 1), (Record(game)!.Credits, Record(game)!.HandsPlayed));
            Assert.DoesNotContain("Error:", game.Log);
        }
    }

    /// <summary>Where the welcome's COLLECT, the one-hand tile of the default game and DEAL lie, as the driven app finds them.</summary>
    static (Vector2 Collect, Vector2 Tile, Vector2 Deal) Spots()
    {
        var spots = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        App.Play(Profile.New with { Window = (Width, Height) }, app =>
        {
            app.Until<WelcomeDialog>();
            app.Wait(1);
            var collect = app.Control("COLLECT").CanvasPosition;
            app.Tap("COLLECT").UntilGone("COLLECT 10000");
            var tile = app.Control("Double Double Bonus").CanvasPosition;
            app.Tap("Double Double Bonus").Wait(1);
            spots = (collect, tile, app.Control("DEAL").CanvasPosition);
        });
        return spots;
    }

    static int Count(string text, string part) => text.Split(part).Length - 1;

    static Saved? Record(RunningApp game) =>
        game.Saved("user_state") is { } json ? JsonSerializer.Deserialize<Saved>(json, JsonSerializerOptions.Web) : null;

    sealed record Saved(long Credits, long HandsPlayed);
}
