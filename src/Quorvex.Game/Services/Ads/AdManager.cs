using Quorvex.Game.Meta.Social;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Notifications;
using Quorvex.Game.Services.Online;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Ads;

/// <summary>
/// Brings up the outside services, one step a frame, and is the game's one door to ads: interstitials at named
/// placements, and rewarded videos that call back when they pay.
/// </summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    public const string STARTUP = "Startup";
    public const string HOME_SCREEN = "Home_Screen";

    /// <summary>Says "No Videos Available"; it carries a <see cref="GenericDialog"/>.</summary>
    public required Func<Node> GenericPopupTemplate { get; init; }

    /// <summary>Components beside this one, switched off in the scene, that the start-up switches on to start purchasing.</summary>
    public IReadOnlyList<Component> PurchaseComponents { get; init; } = [];

    static IAds Network => Outside.Get<IAds>();

    /// <summary>Whether the start-up has run to its last step. A resume before that only reports a notification.</summary>
    public bool Initialized { get; private set; }

    /// <summary>From the step that switches the purchase components on; before it, nobody pays what the store delivers.</summary>
    public bool PurchasingEnabled { get; private set; }

    protected override void OnCreated() => Run(InitEverything());

    protected override void OnEnabled()
    {
        WhileEnabled(Network.Happened, OnAdEvent);
        WhileEnabled(RemoteConfigManager.OnConfigResponse, ApplyRemoteSettings);
    }

    IEnumerable<Wait> InitEverything()
    {
        Log.Info($"Init stuff at time {GameTime.UnscaledNow:0.###}");
        InitKochava();
        yield return Wait.Frame;

        yield return Wait.For(ZyNotificationManager.InitNotificationChannels());
        yield return Wait.Frame;

        InitAdNetworks();
        yield return Wait.Frame;

        ZyUIManager.Instance?.LoadPopupTemplates();
        yield return Wait.Frame;

        EnablePurchasing();
        yield return Wait.Frame;

        Connection.Initialise();
        yield return Wait.Frame;

        yield return Wait.For(InitEngineServices.InitialiseServicesWithEnvironment());

        RemoteConfigManager.FetchRemote();
        yield return Wait.Frame;

        Initialized = true;
        ZyNotificationManager.ScheduleLocalNotifications();
    }

    void EnablePurchasing()
    {
        foreach (var component in PurchaseComponents)
            component.Enabled = true;
        PurchasingEnabled = true;
    }

    /// <summary>Waits for Facebook to have started, and with it the backend and analytics.</summary>
    public static IEnumerable<Wait> WaitForFacebookInitAndCallback(Action cb)
    {
        yield return Wait.Until(() => FacebookAuthenticator.IsInitialised);
        cb();
    }

    static void InitKochava() => Outside.Get<IAttribution>().Start(AppConstants.KochavaGUID);

    static void InitAdNetworks()
    {
        Network.Init(AppConstants.IronSrcKey, [AdUnit.RewardedVideo, AdUnit.Interstitial]);
        Network.LoadInterstitial();
    }

    /// <summary>Runs after every completed fetch of the remote configuration, also before the start-up has ended.</summary>
    public void ApplyRemoteSettings(ConfigResponse response)
    {
        CheckNotificationOpen(coldStartup: true);
        ZyNotificationManager.ScheduleLocalNotifications();
        SupportManager.CheckSupportAwards();
        ShowInterstitial(STARTUP, showOnLoad: false);
    }

    protected override void OnAppPaused(bool paused)
    {
        Log.Info("AdManager OnApplicationPause: " + (paused ? "True" : "False"));
        if (paused)
            Log.Info("Leaving the application");
        else
        {
            CheckNotificationOpen(coldStartup: false);
            if (Initialized)
                ZyNotificationManager.ScheduleLocalNotifications();
        }

        if (!Initialized)
            return;
        Network.OnApplicationPause(paused);
        if (paused)
            return;
        RemoteConfigManager.FetchRemote();
        UserLogin.PostDailyActivityLog();
    }
}
