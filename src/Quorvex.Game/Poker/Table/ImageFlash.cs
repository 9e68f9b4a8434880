namespace Quorvex.Game.Poker.Table;

/// <summary>Hides its image or text for a moment of each cycle, and with <see cref="FlashChildren"/> all that it holds.</summary>
public sealed class ImageFlash : Component
{
    float shownAlpha;

    public float CyclePeriod { get; init; } = 7;

    public float OffPeriod { get; init; } = 2;

    public bool FlashChildren { get; init; }

    /// <summary>While false the cycle goes on without blinking.</summary>
    public bool DoFlash { get; set; } = true;

    public bool State { get; private set; } = true;

    protected override void OnEnabled()
    {
        shownAlpha = Look;
        Every(CyclePeriod, Hide);
    }

    /// <summary>Leaves the node shown, so that the next enabling blinks from there.</summary>
    protected override void OnDisabled()
    {
        CancelDelayedCalls();
        if (!State)
            Toggle();
    }

    void Hide()
    {
        if (!DoFlash)
            return;
        After(OffPeriod, () =>
        {
            if (DoFlash)
                Toggle();
        });
        Toggle();
    }

    void Toggle()
    {
        State = !State;
        Look = State ? shownAlpha : 0;
        if (FlashChildren)
        {
            foreach (var child in Node.Children)
                child.Active = State;
        }
    }

    /// <summary>The opacity of the node's own picture, apart from what it holds; of the whole node when it is no picture.</summary>
    float Look
    {
        get => Node is Image image ? image.Tint.Alpha / 255f : Node.Alpha;
        set
        {
            if (Node is Image image)
                image.Tint = image.Tint.WithAlpha((byte)MathF.Round(value * 255));
            else
                Node.Alpha = value;
        }
    }
}
