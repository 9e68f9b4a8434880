/*
 * Closes the enclosing dialog on one pointer signal, picked from CloseOn each time the component
 * is enabled. Only a click goes through OnClick, which subclasses can override and which also
 * plays the click sound; the other triggers call CloseDialog directly.
 */
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Shell.Dialogs;

/// <summary>On a control: closes the dialog that the control is in.</summary>
public class ZyButtonCloseDialog : Component
{
    public enum Trigger { OnClick, OnMouseOver, OnMouseOut, OnPress, OnRelease }

    public Trigger CloseOn { get; init; }

    protected override void OnEnabled()
    {
        // The node itself must be a PointerArea, or this cast throws.
        var control = (PointerArea)Node;
        var signal = CloseOn switch
        {
            Trigger.OnMouseOver => control.Entered,
            Trigger.OnMouseOut => control.Exited,
            Trigger.OnPress => control.Pressed,
            Trigger.OnRelease => control.Released,
            _ => control.Clicked,
        };
        WhileEnabled(signal, CloseOn == Trigger.OnClick ? OnClick : this.CloseDialog);
    }

    protected virtual void OnClick()
    {
        this.CloseDialog();
        AppAudio.PlayClick();
    }
}
