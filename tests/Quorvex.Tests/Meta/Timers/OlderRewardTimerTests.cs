/*
 * Tests the older reward timers, on the bench's regular and hourly ones and on a RewardTimer built
 * by hand. They keep their last reward in prefs and compare it with the clock, so the tests
 * restart the app, move the clock or plant a stored time to reach a due reward. Validating a
 * reward stores a new start time and updates the streak.
 */
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.Timers;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Workbench.Benches;

namespace Quorvex.Tests.Meta.Timers;

public class OlderRewardTimerTests
{
    static App OnBench(App app)
    {
        app.UntilLobby().Show(TimerBench.Clock());
        app.Show(TimerBench.Build());
        return app;
    }

    static int Streak => Prefs.GetInt(DailyBonusSystem.LegacyStreakKey);

    [Fact]
    public void A_regular_timer_counts_its_interval_from_each_validation_across_restarts_and_a_gap_of_two_days_restarts_the_streak()
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            OnBench(app).Until("Reward valid").Tap("Validate Regular").Wait(1.5);
            // The text is a prefix that matches 50 to 59 seconds left.
            Assert.True(app.Sees("Time left: 0:00:5"));
            Assert.Equal(1, Streak);
            app.Wait(30);
        });
        installation.Run(app =>
        {
            OnBench(app).Wait(1.5);
            // Over 30 seconds have passed since, and the countdown stands in the twenties after a
            // restart, so it runs from the stored time and does not begin anew.
            Assert.True(app.Sees("Time left: 0:00:2"));
            app.Until(() => app.Sees("Reward valid"), "the reward", seconds: 35).Tap("Validate Regular").Wait(1.5);
            Assert.Equal(2, Streak);
        });
        installation.Later(TimeSpan.FromDays(3)).Run(app =>
        {
            OnBench(app).Until("Reward valid").Tap("Validate Regular");
            // Two days or more without a reward set the streak back to 1, where an unbroken one
            // would reach 3.
            Assert.Equal(1, Streak);
        });
    }

    [Fact]
    public void A_singular_timer_checks_once_its_scene_has_loaded_and_counts_from_the_start_of_the_utc_day()
    {
        const string OldKey = "lastrewarddatetime_Singular";
        var profile = Profile.Returning().Having(() =>
        {
            // The older text form, month first: 18:00 on 7 January. The timer must move it to
            // ticks under LastRewardKey and delete this key.
            Prefs.SetString(OldKey, "01/07/2030 18:00:00");
            Prefs.SetInt(DailyBonusSystem.LegacyStreakKey, 4);
        });
        App.Play(profile, app =>
        {
            // The timer does nothing until its start scene has loaded, which opening a table
            // brings about. KeepAcrossLoads lets its node survive that scene change.
            var timer = new RewardTimer { Type = RewardTimer.RewardType.Singular, Days = 1, StartScene = SceneManagement.MemoryFlush };
            var valid = 0;
            timer.OnRewardValid.Subscribe(() => valid++);
            app.UntilLobby().Show(Logic("Timer", timer, new KeepAcrossLoads()));
            app.Wait(2);
            Assert.True(Prefs.Has(OldKey));

            app.OpenTable(hands: 3);
            Assert.False(Prefs.Has(OldKey));
            Assert.Equal(new DateTime(2030, 1, 7, 18, 0, 0), RewardTimer.ReadTicks(Prefs.GetString(timer.LastRewardKey)));
            // Only about 18 of the 24 hours have passed since the stored reward.
            Assert.Equal((0, false), (valid, timer.AwaitingValidation));

            // Noon plus six hours reaches 18:00 on 8 January, a full day after the stored reward.
            app.AdvanceClock(TimeSpan.FromHours(6));
            Assert.True(timer.IsRewardValid());
            Assert.Equal((1, true), (valid, timer.AwaitingValidation));
            Assert.Equal(5, timer.GetUpdatedStreak());
            timer.RewardValidated();
            // The start of the day is stored, not the moment of validation.
            Assert.Equal(new DateTime(2030, 1, 8), RewardTimer.ReadTicks(Prefs.GetString(timer.LastRewardKey)));
            Assert.False(timer.AwaitingValidation);

            // Validated at 18:00, it is due again at midnight.
            Assert.False(timer.IsRewardValid());
            app.AdvanceClock(TimeSpan.FromHours(5));
            Assert.False(timer.IsRewardValid());
            app.AdvanceClock(TimeSpan.FromHours(1));
            Assert.True(timer.IsRewardValid());
        });
    }

    [Fact]
    public void A_timer_button_pays_the_hourly_award_once_its_interval_has_run_out_and_starts_again()
    {
        string[] theirs = ["time_", "date_", "lastRewardDateTimeTicks_", RewardTimer.UtcTicksKey];
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.UntilLobby().Wait(3);
            // A launch without the bench must write none of these timers' keys.
            Assert.DoesNotContain(Prefs.Keys, key => theirs.Any(key.StartsWith));
        });
        installation.Run(app =>
        {
            // Plants a start 3,595 seconds ago, leaving about five of the hour's 3,600 to run;
            // hence the six-second limit below.
            var started = Clock.LocalNow.TimeOfDay - TimeSpan.FromSeconds(3595);
            Prefs.SetString("time_hourly", $@"{started:hh\:mm\:ss}");
            OnBench(app).Wait(1);
            Assert.False(app.CanTap("Claim Hourly"));
            app.Until(() => app.CanTap("Claim Hourly"), "the claim", seconds: 6);
            Assert.True(app.Sees("Claim Reward!"));
            app.Tap("Claim Hourly").Wait(1.5);
            Assert.Equal(11_000, CreditManager.Credits);
            Assert.False(app.CanTap("Claim Hourly"));
            Assert.True(app.Sees("0:59:5"));
            Assert.StartsWith("12:00:0", Prefs.GetString("time_hourly"));
            // The default of -1 tells a missing key from a stored 0.
            Assert.Equal(0, Prefs.GetInt("date_hourly", -1));
        });
    }
}
