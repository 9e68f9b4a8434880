/*
 * Sets two RewardTimer components and two BonusRewardInterface buttons on one sheet, beside a
 * readout of the clock. Clock makes the RewardTimeManager as a node of its own, and the sheet
 * reaches it only through the static Instance, showing dashes for the time while there is none.
 * The labels poll the timers and the saved preferences, so the buttons need not refresh them.
 */
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.Timers;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Workbench.Benches;

/// <summary>The older reward timers, placed as a scene of their own would place them.</summary>
public static class TimerBench
{
    /// <summary>The clock that the timer buttons count by. It keeps itself across loads, so it stands apart from the sheet.</summary>
    public static Node Clock() => Logic("Reward time", new RewardTimeManager());

    /// <summary>
    /// The daily button's 23:59:59 is 86,399 seconds, one short of a full day, while the singular
    /// timer takes a whole day.
    /// </summary>
    public static Node Build() => Bench.Sheet("Timer bench", "Older reward timers", Column(Space.Large,
        Row(Space.Large,
            Timer(RewardTimer.RewardType.Regular, "Every minute, from the moment it was validated", minutes: 1),
            Timer(RewardTimer.RewardType.Singular, "Every day, from the start of its UTC day", days: 1))
            .Aligned(Align.Stretch),
        Row(Space.Large,
            Panels.Well(Column(Space.Small,
                Label.Heading("Time of day").Left(),
                Bench.Live(Label.Meter().Left(), () => RewardTimeManager.Instance?.CurrentServerTime ?? "--:--:--"),
                Bench.Live(Label.Small().Left(), () => RewardTimeManager.Instance?.CurrentServerDate ?? "")).Aligned(Align.Stretch, Align.Start))
                .Growing(),
            TimerButton(BonusRewardInterface.RewardType.Hourly, "Counts one hour", hours: 1),
            TimerButton(BonusRewardInterface.RewardType.Daily, "Counts 23:59:59", hours: 23, minutes: 59, seconds: 59))
            .Aligned(Align.Stretch)).Aligned(Align.Stretch));

    /// <summary>
    /// A reward awaiting validation is shown first, whatever the type. Otherwise a regular timer
    /// shows the time it last reported, and a singular one a fixed sentence, as it has no running
    /// countdown here.
    /// </summary>
    static Node Timer(RewardTimer.RewardType type, string about, int days = 0, int minutes = 0)
    {
        // The timer is made before the nodes because the labels and both buttons capture it. It
        // joins the tree only through With at the end.
        var timer = new RewardTimer { Type = type, Days = days, Minutes = minutes, StartScene = SceneManagement.MemoryFlush };
        // The subscription to OnUpdateTime overwrites this captured local, and the label's closure
        // reads it on the next frame. Until the first update the label says "not counted yet".
        var left = "not counted yet";
        var name = type.ToString();
        return Panels.Well(Column(Space.Small,
                Label.Heading($"{name} timer").Left(),
                Label.Small(about).Left(),
                Bench.Live(Label.Strong().Left(), () => (timer.AwaitingValidation, type) switch
                {
                    (true, _) => "Reward valid",
                    (false, RewardTimer.RewardType.Regular) => "Time left: " + left,
                    _ => "Not due. It checks when a game loads",
                }),
                Bench.Live(Label.Small().Left(), () => $"Streak {Prefs.GetInt(DailyBonusSystem.LegacyStreakKey)}   Last: {Last(timer)}"),
                Row(Space.Medium,
                    Button.Secondary("CHECK").Named("Check " + name).Compact().Growing().OnClick(timer.RewardValid),
                    Button.Primary("VALIDATE").Named("Validate " + name).Compact().Growing().OnClick(() =>
                    {
                        // The streak is worked out before the reward is validated. The label above
                        // reads the saved streak and last reward again each frame, so it follows
                        // by itself.
                        timer.GetUpdatedStreak();
                        timer.RewardValidated();
                    })).Aligned(Align.Center)).Aligned(Align.Stretch, Align.Start))
            .Growing().With(timer).Setting(_ => timer.OnUpdateTime.Subscribe(time => left = $@"{time:h\:mm\:ss}"));
    }

    /// <summary>
    /// ReadTicks gives null when the saved text yields no time, and that shows as "never".
    /// </summary>
    static string Last(RewardTimer timer) =>
        RewardTimer.ReadTicks(Prefs.GetString(timer.LastRewardKey)) is { } last ? $"{last:yyyy-MM-dd HH:mm:ss}" : "never";

    static Node TimerButton(BonusRewardInterface.RewardType type, string about, int hours = 0, int minutes = 0, int seconds = 0)
    {
        // The component needs the nested parts themselves, so each is caught with As while the
        // button is built. Countdown and bar share one group, passed as TimerGroup, and the
        // collect label stands outside it.
        var button = new Button(ButtonLooks.Primary).Named("Claim " + type).Sized(height: 120).Holding(
            Column(Space.Tiny, Label.Caption().As(out var countdown), Slider.Progress().Sized(300).As(out var bar)).As(out var timer),
            Label.Caption().As(out var collect));
        return Panels.Well(Column(Space.Small,
                Label.Heading($"{type} button").Left(),
                Row(Space.Small, Label.Small(about), Spacer(), new Image(CoinArt.Coin).Sized(40, 40), Label.Strong().As(out var value)),
                button).Aligned(Align.Stretch, Align.Start))
            .Growing().With(new BonusRewardInterface
            {
                Type = type,
                RewardBtn = button,
                CountdownLabel = countdown,
                CollectLabel = collect,
                TimerGroup = timer,
                ProgressBar = bar,
                RewardValue = value,
                Hours = hours,
                Minutes = minutes,
                Seconds = seconds,
            });
    }
}
