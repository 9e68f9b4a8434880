namespace Quorvex.Game.Shell.Options;

/// <summary>A panel that only debug builds keep, which erases every stored preference.</summary>
public sealed class DevMenu : Component
{
    public required Button ResetPlayerPrefsButton { get; init; }

    protected override void OnFirstFrame()
    {
        if (Device.IsDebugBuild)
            WhileAlive(ResetPlayerPrefsButton.Clicked, Prefs.DeleteAll);
        else
            Node.Destroy();
    }
}
