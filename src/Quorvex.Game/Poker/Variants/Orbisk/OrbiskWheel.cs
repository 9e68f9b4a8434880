using Quorvex.Game.Shell.Common;

namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>The bonus wheel of eleven prizes, whose pointer stops in the middle of a segment, with a burst when it does.</summary>
public sealed class OrbiskWheel : Wheel
{
    public Node? Firework { get; init; }

    public void SetFireworkEnabled(bool enabled) => Firework?.Active = enabled;

    public override float GetRotationAngle(int segment) => base.GetRotationAngle(segment) + 360f / NumberSegments * 0.5f;

    public override void ResetWheel()
    {
        base.ResetWheel();
        SetFireworkEnabled(false);
    }

    protected override void OnCreated()
    {
        SetFireworkEnabled(false);
        WhileAlive(OnSpinComplete, () => SetFireworkEnabled(true));
    }
}
