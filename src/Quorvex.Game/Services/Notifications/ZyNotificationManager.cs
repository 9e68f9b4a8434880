using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Game.Analytics;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Services.Online;
using Quorvex.Game.Shell;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Notifications;

/// <summary>
/// The app's own notifications: reminders to come back, bonuses that are ready and the contest's end and next start.
/// Every rebuild cancels them all and schedules the whole set again, unless the player has switched them off.
/// </summary>
public static partial class ZyNotificationManager
{
    public const string Reengagement = "Reengagement";
    public const string HourlyBonus = "HourlyBonus";
    public const string DailyBonus = "DailyBonus";
    public const string LargeIcon = "icon_large";
    const string SmallIcon = "icon_small";
    const string DollarIcon = "icon_small_dollar";

    public static string GeneralChannelId => Device.AppId + ".general";

    public static string BonusesChannelId => Device.AppId + ".bonuses";

    public static string ContestChannelId => Device.AppId + ".contest";

    static ILocalNotifications Service => Outside.Get<ILocalNotifications>();

    /// <summary>Registers the channels, and ends on the next frame.</summary>
    public static IEnumerable<Wait> InitNotificationChannels()
    {
        Service.RegisterChannel(new(GeneralChannelId, "General", "General Game Notifications", ChannelImportance.High, ShowsBadge: true, Vibrates: true));
        Service.RegisterChannel(new(BonusesChannelId, "Bonuses", "Bonus Notifications", ChannelImportance.High, ShowsBadge: true, Vibrates: true));
        Service.RegisterChannel(new(ContestChannelId, "Tournaments", "Tournament Notifications", ChannelImportance.High, ShowsBadge: false, Vibrates: false));
        yield return Wait.Frame;
    }

    public static void ScheduleLocalNotifications()
    {
        ClearAllNotifications();
        if (!AppSettings.LocalNotifications)
            return;
        RescheduleEngagementNotifications();
        RescheduleHourlyBonusNotification();
        RescheduleDailyBonusNotification();
        RescheduleContestNotifications();
    }

    public static void ClearAllNotifications() => Service.CancelAll();

    public static void RescheduleEngagementNotifications()
    {
        var remote = RemoteConfigManager.GetString("local_notifications_reengagement");
        if (remote == "")
        {
            foreach (var (delay, title, message) in AppConstants.DefaultNotifications)
                ScheduleLocalNotification(Reengagement, Text(delay), GeneralChannelId, delay, title, message, SmallIcon);
            return;
        }
        if (RemoteReminders.Read(remote) is not { } reminders)
        {
            Log.Info("error local_notifications_reengagement json");
            return;
        }
        foreach (var reminder in reminders)
        {
            var time = reminder["time"] is JsonValue value && value.TryGetValue<int>(out var seconds) ? seconds : 0;
            ScheduleLocalNotification(Reengagement, Text(time) + "Remote", GeneralChannelId, time,
                TextOf(reminder, "title"), TextOf(reminder, "message"), TextOf(reminder, "android_small_icon"));
        }
    }

    public static void RescheduleHourlyBonusNotification()
    {
        if (HourlyBonusSystem.IsBonusReady || Delay(HourlyBonusSystem.TimeRemaining) is not { } delay)
            return;
        Log.Info($"Schedule hourly bonus in {delay} seconds");
        ScheduleBonus(HourlyBonus, AppConstants.HourlyBonusInterval, delay, "local_notifications_hourly_bonus",
            AppConstants.HourlyBonusNotificationTitle, AppConstants.HourlyBonusNotificationMessage);
    }

    public static void RescheduleDailyBonusNotification()
    {
        if (DailyBonusSystem.IsBonusReady || Delay(DailyBonusSystem.TimeRemaining) is not { } delay)
            return;
        if (Device.IsDebugBuild)
            Log.Info($"Schedule daily bonus in {delay} seconds");
        ScheduleBonus(DailyBonus, AppConstants.DailyBonusInterval, delay, "local_notifications_daily_bonus",
            AppConstants.DailyBonusNotificationTitle, AppConstants.DailyBonusNotificationMessage);
    }

    public static void ScheduleLocalNotification(
        string localNotifType, string localNotifIdentifier, string channelId, int seconds, string title, string message,
        string androidSmallIcon)
    {
        ScheduleAndroidNotification(localNotifType, localNotifIdentifier, seconds, title, message, androidSmallIcon, channelId);
        Tallyx.LogLocalNotificationSchedule(localNotifIdentifier, localNotifType);
    }

    /// <param name="at">The device's local time.</param>
    public static void ScheduleLocalNotification(
        string localNotifType, string localNotifIdentifier, string channelId, DateTime at, string title, string message,
        string androidSmallIcon) =>
        Service.Send(new(title, message, androidSmallIcon, LargeIcon, at, IntentData(localNotifType, localNotifIdentifier)), channelId);

    public static void ScheduleAndroidNotification(
        string localNotifType, string localNotifIdentifier, int seconds, string title, string message, string smallIcon,
        string channelId) =>
        Service.Send(new(title, message, smallIcon, LargeIcon, Clock.LocalNow.AddSeconds(seconds),
            IntentData(localNotifType, localNotifIdentifier)), channelId);

    /// <summary>Schedules one notification from a JSON object with "title", "message" and "android_small_icon".</summary>
    public static void ProcessRemoteConfigNotfication(
        string localNotifType, string localNotifIdentifier, string channelId, int time, string dataString)
    {
        if (ParseJson(dataString) is not JsonObject data)
        {
            Log.Info("error ProcessRemoteConfigNotfication json");
            return;
        }
        if (data.Count > 0)
            ScheduleLocalNotification(localNotifType, localNotifIdentifier, channelId, time,
                TextOf(data, "title"), TextOf(data, "message"), TextOf(data, "android_small_icon"));
    }

    /// <summary>The launch data: <c>{ "type" : "HourlyBonus" , "identifier" : "7200" }</c>.</summary>
    public static string IntentData(string type, string identifier) =>
        $"{{ \"type\" : {JsonSerializer.Serialize(type)} , \"identifier\" : {JsonSerializer.Serialize(identifier)} }}";

    static void ScheduleBonus(string type, int interval, int delay, string remoteKey, string title, string message)
    {
        var remote = RemoteConfigManager.GetString(remoteKey);
        if (remote == "")
            ScheduleLocalNotification(type, Text(interval), BonusesChannelId, delay, title, message, DollarIcon);
        else
            ProcessRemoteConfigNotfication(type, Text(interval) + "Remote", BonusesChannelId, delay, remote);
    }

    /// <summary>Whole seconds, halves to even; null where they do not fit.</summary>
    static int? Delay(TimeSpan remaining) =>
        Math.Abs(remaining.TotalSeconds) is var seconds && seconds <= int.MaxValue ? (int)Math.Round(seconds) : null;

    static string Text(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static string TextOf(JsonObject data, string key) =>
        data[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";

    static JsonNode? ParseJson(string text)
    {
        try
        {
            return StrictJson.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
