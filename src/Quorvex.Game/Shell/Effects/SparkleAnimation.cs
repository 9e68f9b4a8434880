/*
 * Hides its node by scaling it to zero, then runs one sequence per repeat that swells, turns and
 * shrinks it. Disabling ends both the sequence and the repeats.
 */
namespace Quorvex.Game.Shell.Effects;

/// <summary>Now and then its node swells from nothing, turns a little and is gone again.</summary>
public sealed class SparkleAnimation : Component
{
    const float Turn = 60;

    float startRotation;
    Tween? tween;

    public float FirstTime { get; init; } = 3;

    public float RepeatInterval { get; init; } = 3;

    public float SparkeDuration { get; init; } = 2;

    protected override void OnCreated() => startRotation = Node.Rotation;

    protected override void OnEnabled()
    {
        Node.Scale = Vector2.Zero;
        Every(RepeatInterval, Animate, FirstTime);
    }

    protected override void OnDisabled()
    {
        tween?.Kill();
        CancelDelayedCalls();
    }

    void Animate()
    {
        // A sparkle longer than RepeatInterval is still running here, and would leave the node
        // partly turned.
        tween?.Kill();
        Node.Rotation = startRotation;
        var half = SparkeDuration / 2;
        // With 2 seconds it grows during the first, shrinks during the second and turns
        // throughout.
        tween = Tween.Sequence(Node)
            .Append(Node.ScaleTo(1, half))
            .Join(Node.RotateTo(startRotation + Turn, SparkeDuration).Eased(Ease.InQuad))
            .Insert(half, Node.ScaleTo(0, half).Eased(Ease.InQuad));
    }
}
