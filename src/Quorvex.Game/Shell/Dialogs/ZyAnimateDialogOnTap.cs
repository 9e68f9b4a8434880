namespace Quorvex.Game.Shell.Dialogs;

/// <summary>On an area of a dialog: a tap plays the dialog's parting animation, if it has one.</summary>
public sealed class ZyAnimateDialogOnTap : Component
{
    protected override void OnEnabled() => WhileEnabled(
        Node.Require<PointerArea>().Clicked,
        () => this.Dialog.Node.Get<Animator>()?.SetTrigger(this.Dialog.DialogIdentifier + "_Out"));
}
