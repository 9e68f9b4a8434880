/*
 * Saves a game, moves the clock back by 400 days and six hours, and loads the same folder again to
 * see that the countdowns start from their full period and then run on normally.
 */
using Quorvex.Content.Theme;

namespace Quorvex.Tests.Robustness;

/// <summary>A save made at a later date than the clock now says, as after the clock of the machine went back.</summary>
public class ClockBackTests
{
    [Fact]
    public void No_countdown_shows_more_than_its_period_and_a_bonus_collected_in_the_future_counts_as_collected_now()
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app => app.UntilLoaded().Wait(Motion.DialogOpen).PastOffer().UntilLobby().Wait(1));
        installation.Profile = installation.Profile with { Now = installation.Profile.Now - TimeSpan.FromDays(400.25) };

        installation.Run(app =>
        {
            app.UntilLoaded().Wait(Motion.DialogOpen);
            // Either text will do, because a few seconds may have passed since the countdown began
            // at its full twenty minutes.
            Assert.True(app.Sees("00:20:00") || app.Sees("00:19:5"), string.Join(" | ", app.Texts));
            app.PastOffer().UntilLobby().Wait(1);
            Assert.True(app.Sees("02:00:00") || app.Sees("01:59:5"));
            Assert.True(app.Sees("Ends in 7d 0h 0m") || app.Sees("Ends in 6d 23h"));

            // The extra 1.1 seconds carry the countdowns just below 15 minutes and 1:55, so they
            // read 00:14:5x and 01:54:5x.
            app.AdvanceClock(TimeSpan.FromMinutes(5)).Wait(1.1);
            Assert.True(app.Sees("00:14:5"), string.Join(" | ", app.Texts));
            Assert.True(app.Sees("01:54:5"), string.Join(" | ", app.Texts));
            app.AdvanceClock(TimeSpan.FromHours(2)).Wait(61);
            Assert.True(app.Sees("COLLECT 1000 COINS"));
        });
    }
}
