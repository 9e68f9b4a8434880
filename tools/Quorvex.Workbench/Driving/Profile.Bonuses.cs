using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Shell;

namespace Quorvex.Workbench.Driving;

public sealed partial record Profile
{
    /// <summary>Has just collected both: the wheel is due tomorrow at 08:00, and the hourly bonus in two hours.</summary>
    public Profile WithBonusesCollected() => WithHourlyBonusIn(AppConstants.HourlyBonusInterval).Having(() =>
    {
        DailyBonusSystem.InitialiseTimes();
        DailyBonusSystem.SaveNextTime();
    });

    /// <summary>The wheel opens at the start, and pays for <paramref name="streak"/> days.</summary>
    public Profile WithDailyBonusDue(int streak = 1) => Having(() =>
    {
        Prefs.SetInt("unix_daily_bonus", TimerUtils.ToUnixTimestamp(Clock.UtcNow.AddHours(-4)));
        DailyBonusSystem.DailyStreak = streak - 1;
        DailyBonusSystem.SaveDailyStreak();
    });

    public Profile WithHourlyBonusDue() => WithHourlyBonusIn(0);

    Profile WithHourlyBonusIn(int seconds) => Having(() =>
        Prefs.SetInt(HourlyBonusSystem.UnixTimestampKey, TimerUtils.ToUnixTimestamp(Clock.UtcNow.AddSeconds(seconds))));

    /// <summary>The remote configuration that the stand-in serves: a JSON object of keys and values.</summary>
    public Profile WithRemoteConfig(string json) => Having(() => new FileArea("").WriteText("remote-config.json", json));
}
