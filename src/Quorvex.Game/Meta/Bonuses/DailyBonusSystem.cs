using Quorvex.Game.Services.Notifications;

namespace Quorvex.Game.Meta.Bonuses;

/// <summary>
/// The clock of the daily bonus: a window of one day in which it can be collected, and the streak of windows collected in a row.
/// A fresh window opens at 08:00 local time; those that follow it open exactly 24 hours apart.
/// </summary>
public static class DailyBonusSystem
{
    /// <summary>The streak as earlier versions kept it.</summary>
    public const string LegacyStreakKey = "daily_bonus_streak";

    const string StartKey = "unix_daily_bonus";
    const string StreakKey = "daily_bonus_daystreak";

    /// <summary>Marks a stored start as following the 08:00 rule. Earlier versions stored midnight.</summary>
    const string MorningRuleKey = "daily_bonus_us_reset_fix";

    const int OpeningHour = 8;

    static bool deleteOldStreakKeyWhenReady;

    public static DateTime BonusValidStartTime { get; private set; }

    public static DateTime BonusValidEndTime => BonusValidStartTime.AddDays(1);

    /// <summary>The streak that the next award pays for.</summary>
    public static int DailyStreak { get; set; }

    public static bool IsBonusReady => Clock.UtcNow is var now && BonusValidStartTime <= now && now <= BonusValidEndTime;

    /// <summary>Until the window opens; negative once it has.</summary>
    public static TimeSpan TimeRemaining => BonusValidStartTime - Clock.UtcNow;

    /// <summary>Settles the window and the streak for the present from what is stored, so it may be repeated.</summary>
    public static void CheckBonusValidity()
    {
        if (Prefs.Has(StartKey))
            LoadTimes();
        else
            InitialiseTimes();
        Trace($"Check Bonus Validity - {TimeRemaining.TotalSeconds}");
    }

    /// <summary>Starts over with today's window. It is not stored before it has been collected.</summary>
    public static void InitialiseTimes()
    {
        ResetBonusStartTime();
        deleteOldStreakKeyWhenReady = Prefs.Has(LegacyStreakKey);
        DailyStreak = Prefs.GetInt(LegacyStreakKey) + 1;
        if (deleteOldStreakKeyWhenReady)
            Trace($"Using old daily streak value this time: {DailyStreak}");
        Trace($"Initialise Bonus Boundaries: Start: {BonusValidStartTime:u} End: {BonusValidEndTime:u}");
    }

    /// <summary>Call it in the frame that pays the coins, so that the two are stored together.</summary>
    public static void OnBonusAwarded()
    {
        SaveNextTime();
        ZyNotificationManager.ScheduleLocalNotifications();
    }

    public static void SaveNextTime()
    {
        SaveStart(BonusValidEndTime);
        SaveDailyStreak();
        if (!deleteOldStreakKeyWhenReady)
            return;

        Prefs.Delete(LegacyStreakKey);
        deleteOldStreakKeyWhenReady = false;
        Trace("Have now used the old day streak value, and deleted the old key.");
    }

    /// <summary>For developers: the window opens in a minute.</summary>
    public static void SaveCurrentTime() => SaveStart(Clock.UtcNow.AddMinutes(1));

    public static int GetSavedDailyStreak() => Prefs.GetInt(StreakKey, 1);

    public static void SaveDailyStreak()
    {
        Prefs.SetInt(StreakKey, DailyStreak);
        Trace($"Saving DailyStreak: {DailyStreak}");
    }

    static void ResetBonusStartTime()
    {
        BonusValidStartTime = Clock.ToUtc(Clock.LocalNow.Date).AddHours(OpeningHour);
        Prefs.SetInt(MorningRuleKey, 1);
    }

    static void LoadTimes()
    {
        BonusValidStartTime = TimerUtils.ToDateTimeFromUnix(Prefs.GetInt(StartKey));
        if (!Prefs.Has(MorningRuleKey))
            SaveStart(BonusValidStartTime.AddHours(OpeningHour));

        DailyStreak = GetSavedDailyStreak();
        if (IsBonusReady)
        {
            DailyStreak++;
            Trace($"Bonus is ready. New Daily Streak is {DailyStreak}");
        }
        else if (Clock.UtcNow > BonusValidEndTime)
            InitialiseTimes();
        else
            Trace($"Too early to win the bonus. Time Remaining is {TimeRemaining}");
    }

    static void SaveStart(DateTime start)
    {
        BonusValidStartTime = start;
        Prefs.SetInt(StartKey, TimerUtils.ToUnixTimestamp(start));
        Prefs.SetInt(MorningRuleKey, 1);
        Trace($"Saving new Bonus start time as: {start}");
    }

    static void Trace(string decision)
    {
        if (Device.IsDebugBuild)
            Log.Info(decision);
    }
}
