using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Scenes.DailyBonus;

/// <summary>The wheel's entrance, its chasing lights and the coins that spring from the roll-up. It runs only during an award.</summary>
sealed class WheelShow : Component
{
    const float CalmBlink = 0.45f;
    const float ExcitedBlink = 0.18f;

    float blink;

    public required DailyBonusWheel Wheel { get; init; }

    public required Node Mounted { get; init; }

    /// <summary>Every second bulb, lit. Turning it by one bulb lights the others.</summary>
    public required Node Bulbs { get; init; }

    public required CreditCounter Counter { get; init; }

    public required ParticleEmitter Fountain { get; init; }

    protected override void OnEnabled()
    {
        blink = CalmBlink;
        WhileEnabled(Wheel.OnSpinStart, () => blink = ExcitedBlink);
        Mounted.Scale = new(0.6f);
        Mounted.ScaleTo(1, 0.6f).Eased(Ease.OutBack);
        Run(Chase());
    }

    protected override void OnFrame()
    {
        if (Counter.IsCounting)
            Fountain.Play(Motion.Quick);
    }

    IEnumerable<Wait> Chase()
    {
        while (true)
        {
            // The rim has an odd number of pairs, so half a turn is as good as one bulb, and keeps the picture sharp.
            Bulbs.Rotation = 180 - Bulbs.Rotation;
            yield return Wait.Seconds(blink);
        }
    }
}
