using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Drawing;

namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>The ball draw of MQL keno: when the multiplier ball draws a multiplier, the draw waits for its roll.</summary>
/// <remarks>It takes the tray, the balls and their flight of a plain ball draw.</remarks>
[method: SetsRequiredMembers]
public sealed class KenoMQLBallDrawController(KenoBallDrawController parts) : KenoBallDrawController(parts)
{
    protected override IEnumerable<Wait> DrawChosenLoop()
    {
        yield return Wait.Seconds(DelayBetweenDrawAnimationAndBallRelease);
        foreach (var (index, number) in Order(KenoGame.Current.CurrentDrawBag.Chosen))
        {
            yield return Wait.Seconds(GameSpeed);
            Draw(index, number);
            if (MQLKenoGame.Instance is { GetBonus: true } game)
                yield return Wait.For(game.BonusSpin());
        }
        yield return Wait.Seconds(GameSpeed);
        IsDrawing = false;
        AnimationComplete();
    }
}
