namespace Quorvex.Game.Shell.Effects;

/// <summary>Blinks its node, which keeps its place in a row or column while it is unseen.</summary>
public abstract class Flash : Component
{
    public float Interval { get; init; } = 1;

    /// <summary>Whether the node shows each time it is enabled.</summary>
    public bool StartState { get; init; } = true;

    protected abstract float FirstFlashAfter { get; }

    protected override void OnEnabled()
    {
        Node.Alpha = StartState ? 1 : 0;
        Every(Interval, () => Node.Alpha = Node.Alpha > 0 ? 0 : 1, FirstFlashAfter);
    }

    protected override void OnDisabled() => CancelDelayedCalls();
}

public sealed class FlashSprite : Flash
{
    protected override float FirstFlashAfter => Interval;
}

public sealed class FlashText : Flash
{
    public float Delay { get; init; }

    protected override float FirstFlashAfter => Delay;
}
