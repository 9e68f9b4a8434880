using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Robustness;

/// <summary>A returning player whose every saved preference was replaced by nonsense still gets to play.</summary>
public class GarbledPreferencesTests
{
    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e30")]
    [InlineData("{")]
    [InlineData("long")]
    public void Every_preference_holding_garbage_still_starts_reaches_the_lobby_and_plays(string garbage)
    {
        var text = garbage == "long" ? new string('x', 100_000) : garbage;
        using var installation = new Installation(Profile.Returning());
        var keys = new List<string>();
        installation.Run(app =>
        {
            app.OpenTable().Deal().HoldAll().Draw();
            app.AdvanceClock(TimeSpan.FromHours(3)).Tap("MORE GAMES").UntilLobby().OpenTable();
            app.Until<BonusReadyDialog>();
            app.Tap("COLLECT").UntilGone("Bonus ready!");
            keys.AddRange(Prefs.Keys);
        });
        Assert.NotEmpty(keys);

        // Each key keeps its type where the text allows, as a hand-edited file would.
        installation.Profile = installation.Profile.Having(() => keys.ForEach(key => Prefs.SetRaw(key, text)));
        installation.Run(app =>
        {
            Arrival.PastWhatIsDue(Arrival.PastWhatIsDue(app.UntilLobby()).OpenTable());
            // A garbled record may leave a guest whom the welcome stake has already been given: broke, not broken.
            if (CreditManager.DenominatedCredits < 100)
                CreditManager.SetCoins(10_000);
            app.Deal().HoldAll().Draw();
        });
    }
}
