using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>Lays the round's eggs one by one before the balls fly, which are smaller than the plain ones.</summary>
public class GrondakKenoBallDrawController : KenoBallDrawController
{
    public const float TimeBetweenEggs = 0.1f;

    /// <summary>Raised with the index of each egg as it is laid.</summary>
    public static Signal<int> OnDrawEgg { get; } = new();

    protected override float BallSize => 0.8f;

    /// <summary>The eggs laid one by one: on the one-card board the round's three, on four cards each card's four at once.</summary>
    protected virtual int EggsLaid => GrondakKenoGame.AmountOfEggs;

    /// <summary>The eggs before the machine's pause and the balls.</summary>
    protected override IEnumerable<Wait> BeforeNumbers() => DrawEggs().Concat(base.BeforeNumbers());

    public IEnumerable<Wait> DrawEggs()
    {
        for (var i = 0; i < EggsLaid; i++)
        {
            yield return Wait.Seconds(TimeBetweenEggs);
            DrawEgg(i);
        }
    }

    public void DrawEgg(int i)
    {
        AudioController.Get<GrondakAudioManager>()?.PlayEggDraw();
        OnDrawEgg.Raise(i);
    }
}
