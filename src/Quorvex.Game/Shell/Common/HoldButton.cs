namespace Quorvex.Game.Shell.Common;

/// <summary>On a control: tells, once for each press, that it has been held down.</summary>
public sealed class HoldButton : Component
{
    public float HoldTime { get; init; } = 1;

    public Signal OnHoldPressed { get; } = new();

    protected override void OnEnabled()
    {
        var control = (PointerArea)Node;
        WhileEnabled(control.Pressed, () => After(HoldTime, OnHoldPressed.Raise));
        WhileEnabled(control.Released, CancelDelayedCalls);
    }

    protected override void OnDisabled() => CancelDelayedCalls();
}
