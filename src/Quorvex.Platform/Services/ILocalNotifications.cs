namespace Quorvex.Platform.Services;

/// <summary>Notifications that the app schedules on the device, in channels the player can tell apart.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the notification's id.</summary>
    int Send(LocalNotification notification, string channelId);

    bool IsScheduledOrDelivered(int id);

    void Cancel(int id);

    /// <summary>Cancels every notification of the app, whether still to come or already shown.</summary>
    void CancelAll();

    /// <summary>The notification from which the player last came into the app, if any.</summary>
    NotificationOpening? LastOpening { get; }
}

public enum ChannelImportance { Low, Default, High }

public sealed record NotificationChannel(
    string Id, string Name, string Description, ChannelImportance Importance, bool ShowsBadge, bool Vibrates, bool Lights = false);

/// <param name="FireTime">The device's local time.</param>
/// <param name="IntentData">Handed back to the app when the player comes in from the notification.</param>
public sealed record LocalNotification(
    string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, string IntentData);

/// <param name="Id">Tells one opening from another.</param>
public sealed record NotificationOpening(long Id, string IntentData);
