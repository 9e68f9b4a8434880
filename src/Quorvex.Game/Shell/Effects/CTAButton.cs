namespace Quorvex.Game.Shell.Effects;

/// <summary>Gives its node a pulse every few seconds, to call for a press.</summary>
public sealed class CTAButton : Component
{
    public float OriginalScalepunchScale { get; init; } = 0.98f;

    public float GrowDuration { get; init; } = 0.4f;

    public float ShrinkDuration { get; init; } = 0.8f;

    /// <summary>Seconds of rest before each pulse.</summary>
    public float Interval { get; init; } = 5;

    protected override void OnFirstFrame() => Tween.Sequence(Node)
        .Pause(Interval)
        .Append(Node.ScaleTo(OriginalScalepunchScale, GrowDuration))
        .Append(Node.ScaleTo(Node.Scale, ShrinkDuration).Eased(Ease.OutBack))
        .Looped(Tween.Forever);
}
