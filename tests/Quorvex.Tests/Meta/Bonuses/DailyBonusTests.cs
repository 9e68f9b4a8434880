/*
 * Follows the daily bonus wheel across several starts of one installation, with the clock moved on
 * between them. A start when the bonus is due opens the wheel, a swipe or a wait spins it, and the
 * prize is paid together with awards for the day streak and for friends. The tests compare the
 * balance and the saved streak with what the wheel shows, and kill the app at several moments to
 * see that the award is neither lost nor paid again.
 */
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Meta.Bonuses;

public class DailyBonusTests
{
    const string StreakKey = "daily_bonus_daystreak";

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void The_next_day_a_swipe_spins_the_wheel_onto_the_prize_paid_and_the_streak_grows()
    {
        using var installation = new Installation(Profile.Returning());
        // No wheel may appear on this first day, even after two seconds in the lobby.
        installation.Run(app => Assert.False(app.UntilLobby().Wait(2).Sees("SWIPE TO SPIN"))).Later(Day);
        installation.Run(app =>
        {
            app.UntilWheel().Wait(1);
            var wheel = Stage.Find<DailyBonusWheel>()!;
            app.Drag(new Vector2(300, 200), new Vector2(420, 420)).Wait(0.5);
            Assert.True(wheel.Direction == Direction.Clockwise && !app.Sees("SWIPE TO SPIN"));

            app.Until("You win");
            // Read only once the win is announced, when the face has come to rest; the expected
            // prize comes from where the wheel stands and not from the game's own answer.
            var prize = WheelSegmentData.Table.Single(row => row.Segment == SegmentUnderPointer(wheel));
            app.UntilWheelCloses();
            // The streak has reached two days, at 100 coins a day.
            Assert.Equal(10_000 + prize.Win + 2 * 100, CreditManager.Credits);
            Assert.Equal(2, Prefs.GetInt(StreakKey));
        });
    }

    [Fact]
    public void Without_a_swipe_the_wheel_spins_by_itself_and_a_missed_day_starts_the_streak_over()
    {
        using var installation = new Installation(Profile.Returning().Having(() => Prefs.SetInt(StreakKey, 6)));
        installation.Run(app => app.UntilLobby()).Later(3 * Day).Run(app =>
        {
            app.UntilWheel();
            Assert.Equal("1", Stage.Find<DailyBonusController>()!.ReturnStreakValue.Text);
            // The two waits bracket the moment the wheel starts by itself: the prompt is there
            // after 3.9 seconds and gone after 4.1.
            app.Wait(3.9);
            Assert.True(app.Sees("SWIPE TO SPIN"));
            app.Wait(0.2);
            Assert.False(app.Sees("SWIPE TO SPIN"));
            app.UntilWheelCloses();
            Assert.Equal(1, Prefs.GetInt(StreakKey));
        });
    }

    [Fact]
    public void Friends_and_days_beyond_twenty_five_are_not_paid_for() => App.Play(
        Profile.Returning(coins: 0).WithDailyBonusDue(streak: 30).Having(() => Prefs.SetInt("facebook_game_friend_count", 40)),
        app =>
        {
            app.UntilWheel();
            var controller = Stage.Find<DailyBonusController>()!;
            // A streak of 30 and 40 friends are each cut to 25, and 25 times 100 gives 2500 for
            // each, the 5000 expected below.
            Assert.Equal(("25", "2500", "2500"), (controller.ReturnStreakValue.Text, controller.ReturnAwardValue.Text, controller.FriendAwardValue!.Text));
            app.CollectDailyBonus();
            Assert.Equal(5000 + int.Parse(controller.WheelAwardValue.Text), CreditManager.Credits);
        });

    /// <summary>From the wheel's appearance: waiting, spinning, celebrating, rolling up, pausing and fading out.</summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(6)]
    [InlineData(10.3)]
    [InlineData(10.6)]
    [InlineData(13)]
    [InlineData(16)]
    [InlineData(30)]
    public void Killed_at_any_moment_of_the_award_it_pays_exactly_once(double seconds)
    {
        using var installation = new Installation(Profile.Returning(coins: 0).WithDailyBonusDue());
        installation.Run(app => app.UntilWheel().Wait(seconds).Kill());
        installation.Run(app =>
        {
            app.UntilLobby().Wait(1);
            // A kill early enough leaves the bonus unpaid, and the wheel then opens again; after a
            // later one the coins are already there. Both ways must end in the same range with a
            // streak of 1.
            if (Loading.IsShowingDailyBonus)
                app.CollectDailyBonus();
            Assert.InRange(CreditManager.Credits, 300, 4100);
            Assert.Equal(1, Prefs.GetInt(StreakKey));
        });
        // A third start shows whether anything was still owed: neither the wheel nor further coins
        // may come.
        installation.Run(app =>
        {
            var coins = CreditManager.Credits;
            Assert.False(app.UntilLobby().Wait(2).Sees("SWIPE TO SPIN"));
            Assert.Equal(coins, CreditManager.Credits);
        });
    }

    /// <summary>The face turns anticlockwise to bring a segment, laid out clockwise from the top, under the pointer.</summary>
    static int SegmentUnderPointer(DailyBonusWheel wheel)
    {
        var pitch = 360f / wheel.NumberSegments;
        // The remainder keeps the sign of the rotation, so a turn is added to make it positive:
        // -330 becomes 30.
        var turned = ((wheel.Face.Rotation % 360) + 360) % 360;
        // With 12 segments, for example, the pitch is 30 and a turn of 30 gives segment 1. A turn
        // of 359 rounds to 12, which the last remainder brings back to 0.
        return (int)Math.Round(turned / pitch) % wheel.NumberSegments;
    }
}
