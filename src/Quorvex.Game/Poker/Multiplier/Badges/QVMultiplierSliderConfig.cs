namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>How the sliders below it move.</summary>
public sealed class QVMultiplierSliderConfig : Component
{
    public float XMove { get; init; }

    public float YMove { get; init; }

    /// <summary>Full turns on the way.</summary>
    public int Rotations { get; init; }

    public required float Duration { get; init; }

    public Vector2? ScaleTo { get; init; }

    /// <summary>A node whose scale the slider ends at, in place of <see cref="ScaleTo"/>.</summary>
    public Node? TargetScale { get; init; }

    public Vector2? Scale { get; private set; }

    protected override void OnCreated() => Scale = TargetScale?.Scale ?? ScaleTo;
}
