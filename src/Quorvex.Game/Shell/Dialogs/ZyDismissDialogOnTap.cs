namespace Quorvex.Game.Shell.Dialogs;

/// <summary>On an area of a dialog: a tap closes the dialog.</summary>
public sealed class ZyDismissDialogOnTap : Component
{
    bool isNeutralized;

    /// <summary>Whether the release that ends a drag is ignored.</summary>
    public bool IsStrict { get; init; }

    protected override void OnEnabled()
    {
        var area = Node.Require<PointerArea>();
        WhileEnabled(area.Pressed, () => isNeutralized = false);
        WhileEnabled(area.Dragged, _ => isNeutralized = true);
        WhileEnabled(area.Clicked, () =>
        {
            if (!(IsStrict && isNeutralized))
                this.CloseDialog();
        });
    }
}
