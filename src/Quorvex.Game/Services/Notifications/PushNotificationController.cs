namespace Quorvex.Game.Services.Notifications;

public enum NotificationServiceType { FirebaseCloudMessaging, ApplePushNotificationService, AmazonDeviceMessaging, None }

/// <summary>Starts the push service and passes its device token on, for the backend to register.</summary>
public static class PushNotificationController
{
    static IPushNotificationService? service;

    /// <summary>Carries the token as it stands when raised.</summary>
    public static Signal<string> OnTokenReceived { get; } = new();

    public static NotificationServiceType ServiceType => service?.ServiceType ?? NotificationServiceType.None;

    /// <summary>Never null.</summary>
    public static string Token => service?.Token ?? "";

    public static bool HasToken() => Token != "";

    public static void Init()
    {
        if (service is not null)
            return;
        service = new FirebaseCloudMessagingService();
        service.Init();
        if (HasToken())
            OnTokenReceived.Raise(Token);
        service.TokenReceived.Subscribe(_ => OnTokenReceived.Raise(Token));
    }
}

public interface IPushNotificationService
{
    Signal<string> TokenReceived { get; }

    void Init();

    string? Token { get; }

    NotificationServiceType ServiceType { get; }
}

/// <summary>The cloud messaging service. A desktop has no push channel, so it never gets a token.</summary>
public sealed class FirebaseCloudMessagingService : IPushNotificationService
{
    public Signal<string> TokenReceived { get; } = new();

    public string? Token { get; private set; }

    public NotificationServiceType ServiceType => NotificationServiceType.FirebaseCloudMessaging;

    public void Init() { }
}
