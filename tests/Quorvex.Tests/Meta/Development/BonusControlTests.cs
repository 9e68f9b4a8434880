/*
 * Tries the development controls that make bonuses due, shown on a bench over the lobby. The tests
 * press a control and then look at the real game for its effect: the wheel at the next start, the
 * collect button in the lobby, or the stored timer value. The entry fields need a setting switched
 * on, while the buttons work without it.
 */
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.Timers;
using Quorvex.Game.Shell.Development;
using Quorvex.Platform.Input;
using Quorvex.Workbench.Benches;

namespace Quorvex.Tests.Meta.Development;

public class BonusControlTests
{
    static Profile WithInputs => Profile.Returning().WithSetting(InputFieldTest.Setting, "true");

    /// <summary>
    /// The lobby has to be up first, since the bench is shown on top of it.
    /// </summary>
    static App OnBench(App app)
    {
        app.UntilLobby().Show(BonusControlsBench.Build());
        return app;
    }

    [Fact]
    public void The_daily_control_makes_the_wheel_open_at_the_next_start_for_the_streak_entered()
    {
        using var installation = new Installation(WithInputs);
        installation.Run(app =>
        {
            OnBench(app).Tap("Saved streak").Type("6").Press(Key.Enter).Wait(0.5);
            Assert.True(app.Sees("Set Daily Bonus Streak (6)"));
            app.Tap("Set Daily bonus valid").Wait(0.5);
            Assert.True(app.Sees("Daily Bonus scheduled. Close the app now."));
            // Once the bonus is scheduled the button is dead, so a second press cannot schedule it
            // again.
            Assert.False(app.CanTap("Set Daily bonus valid"));
        });
        // Two minutes are far short of a day, so it is the control that makes the wheel open. The
        // streak entered, 6, counts on to 7.
        installation.Later(TimeSpan.FromMinutes(2)).Run(app =>
        {
            app.UntilWheel();
            Assert.Equal(7, DailyBonusSystem.DailyStreak);
        });
    }

    [Fact]
    public void The_hourly_control_makes_the_lobby_offer_the_bonus_at_once() => App.Play(WithInputs, app =>
    {
        OnBench(app).Wait(1);
        // Checked before the press, so that the offer seen afterwards is the control's doing.
        Assert.False(app.Sees("COLLECT 1000 COINS"));
        app.Tap("Set Hourly bonus valid").Wait(1.5);
        Assert.True(app.Sees("Hourly Bonus scheduled. Close the app now."));
        Assert.True(app.Sees("COLLECT 1000 COINS"));
    });

    [Fact]
    public void The_ticks_field_sets_the_older_timers_last_reward_and_ignores_what_is_not_a_number() => App.Play(WithInputs, app =>
    {
        var key = RewardTimer.KeyFor(RewardTimer.RewardType.Singular);
        // Written without regard to the machine's culture, so the text can be compared exactly
        // with the stored string.
        var ticks = new DateTime(2030, 1, 7).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture);
        OnBench(app).Tap("Older timer's last reward").Type(ticks).Press(Key.Enter).Wait(0.5);
        Assert.Equal(ticks, Prefs.GetString(key));
        Assert.True(app.Sees("Last: 2030-01-07 00:00:00"));
        // Adding a letter at the end spoils the number, and the value stored before must survive
        // the Enter.
        app.Press(Key.End).Type("x").Press(Key.Enter).Wait(0.5);
        Assert.Equal(ticks, Prefs.GetString(key));
    });

    [Fact]
    public void As_shipped_the_two_fields_remove_themselves_and_the_buttons_stay() => App.Play(Profile.Returning(), app =>
    {
        // The fields are given a second to take themselves away before they are looked for.
        OnBench(app).Wait(1);
        Assert.False(app.Sees("Saved streak"));
        Assert.False(app.Sees("Older timer's last reward"));
        Assert.True(app.CanTap("Set Daily bonus valid"));
        Assert.True(app.CanTap("Set Hourly bonus valid"));
    });
}
