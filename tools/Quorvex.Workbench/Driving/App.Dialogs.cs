namespace Quorvex.Workbench.Driving;

public sealed partial class App
{
    /// <summary>Opens a dialog by its type, lets <paramref name="fill"/> fill it, and waits until it stands still.</summary>
    public T Open<T>(Action<T>? fill = null) where T : Component
    {
        Until(() => ZyUIManager.Initialised, "the dialog templates");
        var dialog = ZyUIManager.Current.OpenCustomDialog<T>() ?? throw Failure($"No template carries a {typeof(T).Name}.");
        fill?.Invoke(dialog);
        Wait(Motion.DialogOpen);
        return dialog;
    }

    /// <summary>Opens a dialog that the catalogue does not list.</summary>
    public App Open(Func<Node> template)
    {
        ZyUIManager.Current.OpenDialog(template);
        return Wait(Motion.DialogOpen);
    }

    /// <summary>Opens a dialog from the lobby's drop-down menu.</summary>
    public App FromMenu(string entry) => Tap("Menu").Tap(entry).Wait(Motion.DialogOpen);

    public App UntilDialogsClose() => Until(() => ZyUIManager.Current.OpenDialogs.Count == 0, "the dialogs to close");
}
