/*
 * Alternates the node's horizontal scale between 0.8 and 1 in a loop begun on enabling; disabling
 * restores full scale, whichever step the loop had reached.
 */
namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>Squeezes its node sideways and back, every 0.15 s, for as long as it is shown.</summary>
public sealed class MQLPulseAnimation : Component
{
    public const float WaitSequence = 0.15f;

    static readonly Vector2[] WarpScales = [new(0.8f, 1), Vector2.One];

    bool activeScale;

    /// <summary>
    /// Each read flips activeScale, so successive reads give 0, 1, 0; read it once per step.
    /// </summary>
    public int ScaleIndex
    {
        get
        {
            var index = activeScale ? 1 : 0;
            activeScale = !activeScale;
            return index;
        }
    }

    protected override void OnEnabled() => Run(Warp());

    protected override void OnDisabled() => Node.Scale = Vector2.One;

    IEnumerable<Wait> Warp()
    {
        while (true)
        {
            Node.Scale = WarpScales[ScaleIndex];
            yield return Wait.Seconds(WaitSequence);
        }
    }
}
