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

    protected override IEnumerable<Wait> DrawChosenLoop()
    {
        foreach (var wait in DrawEggs())
            yield return wait;
        foreach (var wait in base.DrawChosenLoop())
            yield return wait;
    }

    public virtual IEnumerable<Wait> DrawEggs()
    {
        for (var i = 0; i < GrondakKenoGame.AmountOfEggs; i++)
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
