using Quorvex.Game.Keno.States;

namespace Quorvex.Game.Keno.Variants.MultiCard;

/// <summary>The pick phase of twenty cards: leaving it ends the last round's flashing of its winners.</summary>
public class MultiCardPick : Pick
{
    public override bool OnStop()
    {
        MultiCardKenoCardDisplayController.Instance?.StopCyclingWinCards();
        return base.OnStop();
    }
}

/// <summary>The pay of twenty cards: once it is counted up, the winning cards flash in turn until the player acts.</summary>
public class MultiCardRollup : Rollup
{
    public override bool OnStop()
    {
        if (KenoGame.Current.TotalWinnings > 0)
            MultiCardKenoCardDisplayController.Instance?.StartCyclingWinCards();
        return base.OnStop();
    }
}
