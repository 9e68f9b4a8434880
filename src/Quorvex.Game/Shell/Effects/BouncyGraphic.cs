namespace Quorvex.Game.Shell.Effects;

/// <summary>Bobs its node up and down.</summary>
public sealed class BouncyGraphic : Component
{
    Vector2 start;
    Tween? tween;

    public float Distance { get; init; } = 50;

    /// <summary>Seconds for one way.</summary>
    public float Period { get; init; } = 0.5f;

    /// <summary>Up and down count as one each.</summary>
    public int Loops { get; init; } = 200;

    protected override void OnCreated() => start = Node.Position;

    protected override void OnEnabled() =>
        tween = Node.MoveTo(start + new Vector2(0, Distance), Period).Looped(Loops, swingBack: true);

    protected override void OnDisabled()
    {
        tween?.Kill();
        Node.Position = start;
    }
}
