using Quorvex.Platform.Services;

namespace Quorvex.Local.Online;

/// <summary>
/// Notifications kept in the save, and shown on the desktop when they fall due while the game is minimised. One that
/// falls due while the game is in view is not shown: the game is already in front of the player.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    const float CheckSeconds = 1;
    const string NextIdKey = "next";

    readonly Records<NotificationChannel> channels = new("notification-channels");
    readonly Records<ScheduledEntry> schedule = new("notifications");
    readonly Records<Counter> counters = new("notification-counters");
    bool checking;

    public NotificationOpening? LastOpening { get; private set; }

    /// <summary>Still to come, and shown, in the order they were sent.</summary>
    public IReadOnlyList<(int Id, string ChannelId, LocalNotification Notification, bool Shown)> All =>
        [.. schedule.All.OrderBy(entry => entry.Id).Select(entry => (entry.Id, entry.ChannelId, entry.Notification, entry.Shown))];

    public void RegisterChannel(NotificationChannel channel)
    {
        channels.Put(channel.Id, channel);
        Watch();
    }

    public int Send(LocalNotification notification, string channelId)
    {
        var id = (counters.Get(NextIdKey)?.Value ?? 0) + 1;
        counters.Put(NextIdKey, new(id));
        schedule.Put(Key(id), new(id, channelId, notification, Shown: false));
        Watch();
        return id;
    }

    public bool IsScheduledOrDelivered(int id) => schedule.Has(Key(id));

    public void Cancel(int id) => schedule.Delete(Key(id));

    public void CancelAll() => schedule.Clear();

    void Watch()
    {
        if (checking)
            return;
        checking = true;
        StandIn.After(CheckSeconds, Check);
    }

    void Check()
    {
        var now = Clock.LocalNow;
        foreach (var due in schedule.All.Where(entry => !entry.Shown && entry.Notification.FireTime <= now).ToList())
        {
            schedule.Put(Key(due.Id), due with { Shown = true });
            if (!Engine.IsPaused)
                continue;
            Outside.Get<IHostShell>().Notify(due.Notification.Title, due.Notification.Text);
            LastOpening = new(due.Id, due.Notification.IntentData);
        }
        StandIn.After(CheckSeconds, Check);
    }

    static string Key(int id) => id.ToString("D10", System.Globalization.CultureInfo.InvariantCulture);

    sealed record ScheduledEntry(int Id, string ChannelId, LocalNotification Notification, bool Shown);

    sealed record Counter(int Value);
}
