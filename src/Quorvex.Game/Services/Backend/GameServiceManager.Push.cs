/*
 * Registers the device's push token with the backend. Listen in this class ties the overload
 * without arguments to the login signals and the other to newly received tokens; both end in the
 * same checks, so an attempt made too early just returns.
 */
using Quorvex.Game.Services.Notifications;

namespace Quorvex.Game.Services.Backend;

// Push tokens are registered once there is both a token and a backend login, whichever comes second.
public static partial class GameServiceManager
{
    static readonly Dictionary<NotificationServiceType, string> PushServiceNames = new()
    {
        [NotificationServiceType.FirebaseCloudMessaging] = "FCM",
        [NotificationServiceType.ApplePushNotificationService] = "APNS",
        [NotificationServiceType.AmazonDeviceMessaging] = "ADM",
    };

    public static void TrySetPushNotificationToken() => TrySetPushNotificationToken(PushNotificationController.Token);

    public static void TrySetPushNotificationToken(string token)
    {
        // A token that comes before the login stops here; the login signal then tries again with
        // PushNotificationController.Token.
        if (Client is null || !LoggedIn || string.IsNullOrEmpty(token))
            return;
        if (!PushServiceNames.TryGetValue(PushNotificationController.ServiceType, out var service))
        {
            Log.Info("[GameServiceManager] Cannot set push notification token, invalid service type.");
            return;
        }
        Call("RegisterPushToken", client => client.RegisterPushToken(service, token,
            () => Log.Info("[GameServiceManager] Successfully registered push notifications."),
            error => Log.Info($"[GameServiceManager] Error registering push notifications.  {error.Code}, {error.Description}")));
    }
}
