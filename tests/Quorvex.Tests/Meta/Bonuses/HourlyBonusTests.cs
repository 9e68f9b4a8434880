/*
 * Collects the hourly bonus in the lobby, follows its countdown, and collects it again in a run
 * two hours later.
 */
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Meta.Bonuses;

public class HourlyBonusTests
{
    [Fact]
    public void The_hourly_bonus_pays_a_thousand_once_and_counts_down_from_two_hours()
    {
        using var installation = new Installation(Profile.Returning().WithHourlyBonusDue());
        installation.Run(app =>
        {
            // The second tap of the pair must not pay another thousand.
            app.UntilLobby().Until("COLLECT 1000 COINS").DoubleTap("COLLECT 1000 COINS").Wait(1);
            Assert.Equal(11_000, CreditManager.Credits);
            Assert.True(app.Sees("01:59:59"));
            app.Wait(60);
            Assert.True(app.Sees("01:58:59") && !app.CanTap("COLLECT 1000 COINS"));
        });
        installation.Later(TimeSpan.FromHours(2)).Run(app =>
        {
            app.UntilLobby().Tap("COLLECT 1000 COINS").Wait(1);
            Assert.Equal(12_000, CreditManager.Credits);
            // The stored stamp is the time the next bonus falls due, two hours or 7200 seconds
            // ahead, less up to two seconds that have passed since the tap.
            Assert.InRange(Prefs.GetInt(HourlyBonusSystem.UnixTimestampKey) - TimerUtils.ToUnixTimestamp(Clock.UtcNow), 7198, 7200);
        });
    }
}
