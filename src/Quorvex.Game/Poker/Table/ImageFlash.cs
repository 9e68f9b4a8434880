namespace Quorvex.Game.Poker.Table;

/// <summary>Hides its node, with all that it holds, for a moment of each cycle.</summary>
public sealed class ImageFlash : Component
{
    public float CyclePeriod { get; init; } = 7;

    public float OffPeriod { get; init; } = 2;

    public bool DoFlash { get; set; } = true;

    protected override void OnEnabled() => Every(CyclePeriod, Blink);

    protected override void OnDisabled()
    {
        CancelDelayedCalls();
        Node.Alpha = 1;
    }

    void Blink()
    {
        if (!DoFlash)
            return;
        Node.Alpha = 0;
        After(OffPeriod, () => Node.Alpha = 1);
    }
}
