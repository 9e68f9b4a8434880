using Quorvex.Game.Services.Notifications;
using Quorvex.Game.Shell;

namespace Quorvex.Game.Meta.Bonuses;

/// <summary>The clock of the hourly bonus. It pays nothing itself. A new player may collect at once.</summary>
public sealed class HourlyBonusSystem : Singleton<HourlyBonusSystem>
{
    public const string UnixTimestampKey = "unix_hourly_bonus";

    const float CheckSeconds = 60;

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(AppConstants.HourlyBonusInterval);

    /// <summary>Raised by every check that finds the bonus ready.</summary>
    public static Signal OnBonusReady { get; } = new();

    public static Signal OnBonusClaimed { get; } = new();

    /// <summary>Null until the first check.</summary>
    public static DateTime? BonusValidFromTime { get; private set; }

    public static bool IsBonusReady => Clock.UtcNow >= BonusValidFromTime;

    /// <summary>Never more than the interval, even while the clock stands before the last collection.</summary>
    public static TimeSpan TimeRemaining => BonusValidFromTime - Clock.UtcNow is { } left && left < Interval ? left : Interval;

    public static void CheckBonus()
    {
        if (Prefs.Has(UnixTimestampKey))
            BonusValidFromTime ??= TimerUtils.ToDateTimeFromUnix(Prefs.GetInt(UnixTimestampKey));
        else
            SaveNextTime(Clock.UtcNow);

        // A collection that the clock now places in the future counts as made now.
        if (BonusValidFromTime > Clock.UtcNow + Interval)
        {
            Log.Warning($"The hourly bonus was due at {BonusValidFromTime:u}, beyond a whole interval: the clock went back.");
            SaveNextTime(Clock.UtcNow + Interval);
        }

        if (IsBonusReady)
            OnBonusReady.Raise();
    }

    /// <summary>Starts the next interval if the bonus was ready, and says whether it was.</summary>
    public static bool CollectBonus()
    {
        if (!IsBonusReady)
            return false;

        SaveNextTime(Clock.UtcNow + Interval);
        Current.InvokeCheck();
        ZyNotificationManager.ScheduleLocalNotifications();
        OnBonusClaimed.Raise();
        return true;
    }

    /// <summary>For developers. The repeating check rests until the next collection.</summary>
    public static void SetValidNow()
    {
        Current.CancelDelayedCalls();
        SaveNextTime(Clock.UtcNow);
        ZyNotificationManager.ScheduleLocalNotifications();
    }

    protected override void OnFirstFrame() => InvokeCheck();

    static void SaveNextTime(DateTime validFrom)
    {
        BonusValidFromTime = validFrom;
        Prefs.SetInt(UnixTimestampKey, TimerUtils.ToUnixTimestamp(validFrom));
    }

    void InvokeCheck()
    {
        CancelDelayedCalls();
        CheckBonus();
        Every(CheckSeconds, CheckBonus);
    }
}
