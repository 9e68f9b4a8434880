using Quorvex.Game.Services.Web;
using Quorvex.Game.Shell;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Notifications;

/// <summary>
/// The older notifications component. It keeps the ids of the notifications it scheduled, and cancels them when it
/// starts and when the player switches notifications off.
/// </summary>
public class NotificationManager : Singleton<NotificationManager>
{
    public const string DATA_KEY = "QLT_Notifications";
    const string ChannelId = "QLT_Android";

    readonly List<NotificationData> notificationDatas = [];
    List<int> notificationIDs = [];

    static ILocalNotifications Service => Outside.Get<ILocalNotifications>();

    public IReadOnlyList<int> ScheduledIds => notificationIDs;

    protected override void OnFirstFrame()
    {
        notificationIDs = LoadSchedule();
        CancelScheduledNotifications();
        if (AppSettings.LocalNotifications)
            Run(RequestAuthorization());
    }

    public virtual IEnumerable<Wait> RequestAuthorization()
    {
        Service.RegisterChannel(new("Android_Channel_ID", "Default Channel", "Generic notifications", ChannelImportance.Default,
            ShowsBadge: false, Vibrates: false));
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    public virtual List<int> LoadSchedule()
    {
        if (!Prefs.Has(DATA_KEY))
            return [];
        if (Json.Read<ScheduleData>(Prefs.GetString(DATA_KEY)) is { } stored)
            return [.. stored.NotificationIDs];
        Prefs.Delete(DATA_KEY);
        Prefs.Flush();
        return [];
    }

    public virtual void SaveSchedule()
    {
        Prefs.SetString(DATA_KEY, Json.Write(new ScheduleData { NotificationIDs = [.. notificationIDs] }));
        Prefs.Flush();
    }

    public void CancelScheduledNotifications() => notificationIDs.ForEach(CancelNotification);

    public virtual void CancelNotification(int notificationID) => CancelAndroid(notificationID);

    protected virtual void CancelAndroid(int notificationID)
    {
        if (Service.IsScheduledOrDelivered(notificationID))
            Service.Cancel(notificationID);
    }

    /// <summary>Only lists it; nothing sends the list.</summary>
    public virtual void ScheduleNotification(string heading, string message, int days, int hours, int minutes, int seconds) =>
        notificationDatas.Add(new() { Heading = heading, Message = message, Days = days, Hours = hours, Minutes = minutes, Seconds = seconds });

    public virtual void ScheduleAndroid(NotificationData? data)
    {
        if (data is null)
            return;
        var at = Clock.LocalNow.Add(new TimeSpan(data.Days, data.Hours, data.Minutes, data.Seconds));
        notificationIDs.Add(Service.Send(new(data.Heading, data.Message, "iconsmall", "iconlarge", at, ""), ChannelId));
    }

    public sealed class NotificationData
    {
        public string Heading { get; set; } = "";

        public string Message { get; set; } = "";

        public int Days { get; set; }

        public int Hours { get; set; }

        public int Minutes { get; set; }

        public int Seconds { get; set; }
    }

    public sealed class ScheduleData
    {
        public int[] NotificationIDs { get; set; } = [];
    }
}
