/*
 * Sets up input, sprites, the session and the online services on creation, logs the required
 * analytics consents on the first frame, and dispatches the merged logs on destruction.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Notifications;
using Quorvex.Game.Services.Online;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Sprites;
using Quorvex.Platform.Input;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Shell.Startup;

/// <summary>Starts the session and the shared services, before any other object has its first frame.</summary>
public sealed class EngineConfig : Component
{
    const float BaselineDpi = 160;

    protected override void OnCreated()
    {
        Utility.ProcessEngineManifest();
        // Scales the threshold with screen density but never lowers it: 10 becomes 20 at 320 dpi,
        // and stays 10 at 96 dpi, where scaling gives 6.
        Pointer.DragThreshold = Math.Max(Pointer.DragThreshold, MathF.Truncate(Pointer.DragThreshold * Screen.Dpi / BaselineDpi));
        AddressableSpriteLoadManager.Initialise();
        UserData.StartSession();
        FirebaseController.Init();
        PushNotificationController.Init();
        Run(DeepLinkManager.Register());
    }

    protected override void OnFirstFrame()
    {
        foreach (var consent in Outside.Get<IEngineAnalytics>().RequiredConsents)
            Log.Info("Consent ID required: " + consent);
    }

    protected override void OnDestroyed() => GameLoggingService.MergeLogsAndDispatch();
}
