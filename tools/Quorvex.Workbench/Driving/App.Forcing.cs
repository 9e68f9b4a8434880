using Quorvex.Game.Keno.Variants.MQL;
using Quorvex.Game.Poker.Variants.DMQL;
using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Workbench.Driving;

// Forcing what the screen in play would leave to chance.
public sealed partial class App
{
    /// <summary>
    /// Forces the next multiplier of whichever game is in play: on MQL keno the multiplier ball's, with
    /// <paramref name="second"/> the ball it is; on the MQL, DMQL and MQL spin tables the deal's, with
    /// <paramref name="second"/> DMQL's draw's.
    /// </summary>
    public App ForceMultiplier(int multiplier, int? second = null)
    {
        if (KenoMQLPick.Instance is not null)
            return NextMultiplier(multiplier, second);
        if (MQLPick.Instance is null)
            throw Failure("This screen has no panel that forces a multiplier: MQL keno, MQL, DMQL and MQL spin have one in the tester's build.");
        if (second is not null && DMQLPick.Instance is null)
            throw Failure("Only DMQL forces a second multiplier, its draw's.");
        return ForceMultipliers(multiplier, second ?? 1);
    }
}
