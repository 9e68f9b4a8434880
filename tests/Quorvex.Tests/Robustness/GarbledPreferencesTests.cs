using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell;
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
            // The record is garbled too, so it starts again with the welcome stake.
            Arrival.PastWhatIsDue(Arrival.PastWhatIsDue(app.UntilLobby()).OpenTable());
            app.Deal().HoldAll().Draw();
        });
    }

    /// <summary>A start counter holding nonsense cannot tell a first start, which pays the welcome stake: the record decides.</summary>
    [Theory]
    [InlineData("x", false)]
    [InlineData("-1", false)]
    [InlineData("2147483647", false)]
    [InlineData("x", true)]
    [InlineData("-2147483648", true)]
    public void A_garbled_start_counter_pays_the_welcome_stake_once_and_only_to_a_record_made_new(string counter, bool recordToo)
    {
        using var installation = new Installation(Profile.Returning(coins: 123_450));
        installation.Run(app => app.UntilLobby());
        installation.Profile = installation.Profile.Having(() =>
        {
            Prefs.SetRaw("session", counter);
            if (recordToo)
                Prefs.SetRaw("user_state", "{");
        });

        var welcomed = false;
        installation.Run(app =>
        {
            for (var second = 0; second < 5 && !welcomed; second++)
                welcomed = app.Wait(1).CanTap("COLLECT") && app.Sees("WELCOME TO");
            Arrival.PastWhatIsDue(app);
            Assert.Equal(recordToo ? (true, AppConstants.AppWelcomeAward, 1) : (false, 123_450, 2),
                (welcomed, CreditManager.Credits, UserData.GetSessionCount()));
        });
        installation.Run(app =>
        {
            Arrival.PastWhatIsDue(app.UntilLobby()).Wait(3);
            Assert.False(app.Sees("WELCOME TO"));
            Assert.Equal(recordToo ? AppConstants.AppWelcomeAward : 123_450, CreditManager.Credits);
        });
    }
}
