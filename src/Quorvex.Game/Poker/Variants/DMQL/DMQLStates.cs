using Quorvex.Game.Poker.States;

namespace Quorvex.Game.Poker.Variants.DMQL;

/// <summary>A new deal puts away the last game's multiplier panel.</summary>
public sealed class DMQLDeal : Deal
{
    public override void OnStart()
    {
        DMQLBonusManager.Instance?.HideRoundMultiplierInfo();
        base.OnStart();
    }
}

/// <summary>At the end of a game the panel tells both multipliers it had, and then both go back to 1.</summary>
public sealed class DMQLRollup : Rollup
{
    protected override void CompleteState()
    {
        base.CompleteState();
        if (DMQLBonusManager.Instance is not { } bonus)
            return;
        bonus.DisplayRoundMultiplierInfo();
        bonus.ResetMultiplier();
    }
}
