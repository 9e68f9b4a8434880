namespace Quorvex.Game.Shell.Dialogs;

/// <summary>Opens and closes every dialog, and dims what lies behind it.</summary>
public sealed partial class ZyUIManager : Singleton<ZyUIManager>
{
    const float DimAlpha = 0.9f;
    const float UndimSeconds = 0.5f;

    readonly List<ZyDialog> openDialogs = [];

    /// <summary>The panel under which every dialog is placed.</summary>
    public required Node ScreenSafeArea { get; init; }

    /// <summary>Dims the screen behind the first dialog.</summary>
    public required Node CanvasModalLayer { get; init; }

    /// <summary>Dims a dialog behind one that opens over it.</summary>
    public required Func<Node> CanvasModalMiddleLayerTemplate { get; init; }

    public required IReadOnlyList<string> PopupPreloadNames { get; init; }

    public IReadOnlyList<DialogTemplate> CustomDialogs { get; private set; } = [];

    /// <summary>In opening order. A dialog stays listed until its close transition has ended.</summary>
    public IReadOnlyList<ZyDialog> OpenDialogs => openDialogs;

    public static bool Initialised => Instance is { CustomDialogs.Count: > 0 };

    int ActiveDialogCount => openDialogs.Count(dialog => !dialog.IsClosing);

    public void LoadPopupTemplates()
    {
        List<DialogTemplate> loaded = [];
        foreach (var path in PopupPreloadNames)
        {
            if (ZyAssetManager.Load(path) is { } template)
                loaded.Add(template);
            else
                Log.Error("Could not load ZyDialog " + path);
        }
        CustomDialogs = loaded;
    }

    /// <summary>Opens the first loaded template that carries a <typeparamref name="T"/>; null when there is none.</summary>
    public T? OpenCustomDialog<T>() where T : Component =>
        CustomDialogs.FirstOrDefault(template => template.Carries.Any(type => type.IsAssignableTo(typeof(T)))) is { } found
            ? OpenDialog(found.Build).Node.Get<T>()
            : null;

    public ZyDialog OpenDialog(Func<Node> template, string? placementName = null)
    {
        var root = template();
        var dialog = root.Get<ZyDialog>() ?? throw new ArgumentException("A dialog template must carry a ZyDialog.", nameof(template));
        dialog.PlacementName = placementName ?? dialog.PlacementName;

        var container = ScreenSafeArea.Add(Group("Popup Container"));
        var dimmer = ActiveDialogCount > 0 ? container.Add(CanvasModalMiddleLayerTemplate()) : CanvasModalLayer;
        if (dialog.IsModal)
            Dim(dimmer, dialog.OpenDuration);

        // Listed before it comes to life, so that it may close itself or open another from its first hooks.
        openDialogs.Add(dialog);
        container.Add(root);
        if (dialog is { OpenDuration: > 0, IsClosing: false })
            TweenIn(dialog);
        return dialog;
    }

    /// <summary>Starts the close transition. From then on nothing in the dialog reacts, and a second close is ignored.</summary>
    public void CloseDialog(ZyDialog dialog)
    {
        if (dialog.IsClosing)
            return;

        dialog.IsClosing = true;
        dialog.Node.InputLocked = true;
        TweenOut(dialog).Then(() => dialog.CloseDelegate?.Invoke()).Then(() => Remove(dialog));
        if (ActiveDialogCount == 0)
        {
            CanvasModalLayer.KillTweens();
            CanvasModalLayer.FadeTo(0, Math.Min(UndimSeconds, CloseDurationOf(dialog)));
        }
    }

    public void CloseCustomDialog<T>() where T : Component
    {
        if (openDialogs.Find(dialog => dialog.Node.Get<T>() is not null) is { } first)
            CloseDialog(first);
    }

    public void CloseAllDialogs() => openDialogs.ToList().ForEach(CloseDialog);

    void Dim(Node dimmer, float seconds)
    {
        CanvasModalLayer.Active = true;
        CanvasModalLayer.SiblingIndex = 0;
        dimmer.KillTweens();

        // Not quite clear, since what is invisible lets the pointer through.
        dimmer.Alpha = dimmer == CanvasModalLayer ? Math.Max(dimmer.Alpha, float.Epsilon) : float.Epsilon;
        dimmer.FadeTo(DimAlpha, seconds);
    }

    void Remove(ZyDialog dialog)
    {
        (openDialogs.Remove(dialog) ? dialog.Node.Parent : dialog.Node)?.Destroy();
        if (openDialogs.Count == 0)
            CanvasModalLayer.Active = false;
    }
}
