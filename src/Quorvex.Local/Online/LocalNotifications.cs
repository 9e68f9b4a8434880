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

    // The saved schedule is read again at the latest after this, in case it changed beneath this class.
    static readonly TimeSpan LongestUnread = TimeSpan.FromMinutes(1);

    readonly Records<NotificationChannel> channels = new("notification-channels");
    readonly Records<ScheduledEntry> schedule = new("notifications");
    readonly Records<Counter> counters = new("notification-counters");
    bool checking;

    // The soonest moment at which an entry not yet shown falls due, as the schedule last read had it, and when that was:
    // the schedule is read and each of its entries parsed only when one may have fallen due.
    DateTime nextDue = DateTime.MinValue, lastRead;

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
        if (notification.FireTime < nextDue)
            nextDue = notification.FireTime;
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
        if (now >= nextDue || now - lastRead >= LongestUnread || now < lastRead)
        {
            var waiting = schedule.All.Where(entry => !entry.Shown).ToList();
            foreach (var due in waiting.Where(entry => entry.Notification.FireTime <= now))
            {
                schedule.Put(Key(due.Id), due with { Shown = true });
                if (!Engine.IsPaused)
                    continue;
                Outside.Get<IHostShell>().Notify(due.Notification.Title, due.Notification.Text);
                LastOpening = new(due.Id, due.Notification.IntentData);
            }
            nextDue = waiting.Select(entry => entry.Notification.FireTime).Where(time => time > now).DefaultIfEmpty(DateTime.MaxValue).Min();
            lastRead = now;
        }
        StandIn.After(CheckSeconds, Check);
    }

    static string Key(int id) => id.ToString("D10", System.Globalization.CultureInfo.InvariantCulture);

    sealed record ScheduledEntry(int Id, string ChannelId, LocalNotification Notification, bool Shown);

    sealed record Counter(int Value);
}
