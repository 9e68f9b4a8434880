using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Player;
using Quorvex.Platform.Input;

namespace Quorvex.Game.Shell.Startup;

/// <summary>Starts the session and the shared services, before any other object has its first frame.</summary>
public sealed class EngineConfig : Component
{
    const float BaselineDpi = 160;

    protected override void OnCreated()
    {
        Utility.ProcessEngineManifest();
        Pointer.DragThreshold = Math.Max(Pointer.DragThreshold, MathF.Truncate(Pointer.DragThreshold * Screen.Dpi / BaselineDpi));
        UserLogin.GetUser().StartSession();
    }

    protected override void OnDestroyed() => GameLoggingService.MergeLogsAndDispatch();
}
