namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>Stretches and squeezes its node's width, for as long as the node is active.</summary>
public sealed class MLQTextAnimate : Component
{
    /// <summary>Squeezes first.</summary>
    public bool AlternateAnimateDirecrion { get; init; }

    public float ScaleAmount { get; init; } = 1.5f;

    /// <summary>The seconds of one swing.</summary>
    public float Speed { get; init; } = 0.5f;

    protected override void OnFirstFrame() => Run(Pulse(Node.Scale));

    IEnumerable<Wait> Pulse(Vector2 rest)
    {
        for (var squeeze = AlternateAnimateDirecrion; ; squeeze = !squeeze)
        {
            var width = squeeze ? rest.X / ScaleAmount : rest.X * ScaleAmount;
            yield return Wait.For(Node.ScaleTo(rest with { X = width }, Speed).Eased(Ease.Linear));
        }
    }
}
