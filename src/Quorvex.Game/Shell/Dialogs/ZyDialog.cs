namespace Quorvex.Game.Shell.Dialogs;

public enum UITransitionStyle { Default, Zoom, Slide }

public enum UIScreenAnchor { Default, None, Center, Top, Right, Bottom, Left }

/// <summary>On the root of every dialog: how it opens and closes. What is left at its default follows the manager.</summary>
public sealed class ZyDialog : Component
{
    public string DialogIdentifier { get; set; } = "DefaultDialog";

    /// <summary>Where the dialog was opened from, as the store's dialogs report it.</summary>
    public string PlacementName { get; set; } = "Default";

    public bool IsModal { get; set; } = true;

    /// <summary>The extent that a slide must clear to be off screen; zero stands for the whole canvas.</summary>
    public Vector2 HitZone { get; set; }

    public Vector2 HitZoneOffset { get; set; }

    public bool OverrideDefaultOpenTransitionSettings { get; set; }

    public Ease OpenEaseType { get; set; }

    /// <summary>Always the length of the dimming. At 0 the dialog shows at once, where its template puts it.</summary>
    public float OpenDuration { get; set; } = 0.5f;

    public UIScreenAnchor OpenStartScreenAnchor { get; set; }

    public UIScreenAnchor OpenEndScreenAnchor { get; set; }

    public UITransitionStyle OpenTransitionStyle { get; set; }

    public bool OverrideDefaultCloseTransitionSettings { get; set; }

    public Ease CloseEaseType { get; set; }

    public float CloseDuration { get; set; } = 0.5f;

    public UIScreenAnchor CloseEndScreenAnchor { get; set; }

    public UITransitionStyle CloseTransitionStyle { get; set; }

    /// <summary>Called once, when the close transition has ended.</summary>
    public Action? CloseDelegate { get; set; }

    public bool IsClosing { get; internal set; }
}

public static class DialogParts
{
    extension(Component part)
    {
        /// <summary>The dialog that this component is in.</summary>
        public ZyDialog Dialog => part.Node.FindAbove<ZyDialog>() ?? throw new InvalidOperationException($"{part.Node} is in no dialog.");

        public void CloseDialog() => ZyUIManager.Current.CloseDialog(part.Dialog);
    }
}
