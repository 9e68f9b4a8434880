/*
 * While enabled, opens the dialog that its Dialog function supplies on each click, under its
 * placement name.
 */
using Quorvex.Game.Analytics;

namespace Quorvex.Game.Shell.Dialogs;

/// <summary>On a button: opens a dialog.</summary>
public sealed class DialogButton : Component
{
    public required Func<Node> Dialog { get; init; }

    public string PlacementName { get; init; } = "";

    public void OpenDialog()
    {
        // An empty name skips only the analytics call; the dialog still opens.
        if (PlacementName.Length > 0)
            Tallyx.LogDialogShow("dialog", "default");
        ZyUIManager.Current.OpenDialog(Dialog, PlacementName);
    }

    protected override void OnEnabled() => WhileEnabled(Node.Require<PointerArea>().Clicked, OpenDialog);
}
