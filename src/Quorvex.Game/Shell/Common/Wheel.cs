namespace Quorvex.Game.Shell.Common;

/// <summary>
/// A wheel of equal segments that turns to show a prize already chosen. It rests on the segment asked for only when it
/// starts from its reset position, so reset it between spins.
/// </summary>
public class Wheel : Component
{
    const float FullTurn = 360;

    /// <summary>The part that turns.</summary>
    public required Node Face { get; init; }

    public required int NumberSegments { get; init; }

    public Ease Easing { get; init; } = Ease.Linear;

    public virtual float RotateDuration { get; set; } = 5;

    public int LastSegment { get; private set; }

    public Signal OnSpinStart { get; } = new();

    public Signal OnSpinComplete { get; } = new();

    protected virtual int NumberOfTurns => 4;

    public void Spin(int targetSegment) => RotateWheel(targetSegment);

    public void SpinWithDelay(int targetSegment, float delay) => Run(DelayAndRotate(targetSegment, delay));

    public IEnumerable<Wait> DelayAndRotate(int targetSegment, float delay)
    {
        yield return Wait.Seconds(delay);
        RotateWheel(targetSegment);
    }

    public virtual void ResetWheel() => (LastSegment, Face.Rotation) = (0, 0);

    /// <summary>The end angle of a clockwise spin.</summary>
    public virtual float GetRotationAngle(int segment) => AngleOf(segment, turns: -NumberOfTurns - 1);

    /// <summary>The end angle of an anticlockwise spin, which rests the same way up.</summary>
    public float GetReverseRotationAngle(int segment) => AngleOf(segment, NumberOfTurns);

    protected virtual void RotateWheel(int targetSegment) =>
        Face.RotateTo(GetRotationAngle(BeginSpin(targetSegment)), RotateDuration).Eased(Easing).Then(OnSpinComplete.Raise);

    /// <summary>Announces a spin, and returns how many segments on from the last its target lies.</summary>
    protected int BeginSpin(int targetSegment)
    {
        OnSpinStart.Raise();
        var steps = (targetSegment + NumberSegments - LastSegment) % NumberSegments;
        LastSegment = targetSegment;
        return steps;
    }

    float AngleOf(int segment, int turns) =>
        NumberSegments > 0 ? segment % NumberSegments * FullTurn / NumberSegments + turns * FullTurn : 0;
}
