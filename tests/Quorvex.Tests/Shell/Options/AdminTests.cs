/*
 * Drives the debug menu and reads the effects from the state the game itself uses: preferences,
 * the coin balance and the hourly bonus. Two tests turn IsDebugBuild on and reach the panel
 * through the menu. The last uses the bare profile, where the panel destroys itself as soon as it
 * is shown.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Shell.Options;

public class AdminTests
{
    [Fact]
    public void A_debug_build_can_force_coins_sessions_and_the_streak() => App.Play(Profile.Returning() with { IsDebugBuild = true }, app =>
    {
        Prefs.SetInt("daily_bonus_daystreak", 7);
        app.UntilLobby().FromMenu("Admin").Until("Daily Bonus Streak: 7").Tap("Add a streak day").Until("Daily Bonus Streak: 8");
        app.Tap("Reset sessions").Tap("Add 5 sessions").Until("Session: 6");
        app.Tap("Set low credits").Tap("Add 1000 coins");
        Assert.False(HourlyBonusSystem.IsBonusReady);
        app.Tap("Reset hourly bonus");
        Assert.True(HourlyBonusSystem.IsBonusReady);
        // "Set low credits" leaves 10 coins, to which 1000 are added. The streak has gone from the
        // 7 stored above to 8.
        Assert.Equal((1010, 8), (CreditManager.Credits, Prefs.GetInt("daily_bonus_daystreak")));

        app.Tap("Purchase failure").Until<PurchaseFailureDialog>();
        app.Wait(1).Tap("Close").Wait(1);

        app.Tap("Reset preferences");
        Assert.Empty(Prefs.Keys);
    });

    [Fact]
    public void The_daily_bonus_button_brings_the_wheel_when_it_is_due() => App.Play(
        Profile.Returning() with { IsDebugBuild = true }, app =>
        {
            // Nothing is due yet, so the dialogs close without a wheel. A day later the same
            // button brings it.
            app.UntilLobby().FromMenu("Admin").Tap("Daily bonus").UntilDialogsClose();
            Assert.False(app.Sees("SWIPE TO SPIN"));

            app.AdvanceClock(TimeSpan.FromDays(1)).FromMenu("Admin").Tap("Daily bonus").UntilWheel();
        });

    [Fact]
    public void The_developers_panel_removes_itself_from_other_builds() =>
        App.Play(Profile.Bare, app => Assert.True(app.Show(AdminDialogs.DevPanel()).IsDestroyed));
}
