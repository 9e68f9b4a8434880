using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>The deal of MQL spin, which starts without a multiplier.</summary>
public sealed class MQLSpinDeal : SpinDealState
{
    public override void OnStart()
    {
        MQLSpinBonusManager.EnterDealState();
        base.OnStart();
    }
}

/// <summary>Holding begins once a bonus game's presentation has landed its multiplier and shown the row.</summary>
public sealed class MQLSpinHold : Hold
{
    public override void OnStart()
    {
        MQLSpinBonusManager.OnBonusStart.Raise();

        // JAM hurries a deal, which is over: it would only seem to offer to cut the presentation short.
        if (MQLSpinBonusAnimationManager.IsAnimating())
            GameInterface.Instance?.JamBtn.Active = false;
        Run(StartOnceLanded());
    }

    IEnumerable<Wait> StartOnceLanded()
    {
        yield return Wait.While(MQLSpinBonusAnimationManager.IsAnimating);
        HoldInstructions.Instance?.SetBottomBarText(true);
        base.OnStart();
    }
}

public sealed class MQLSpinDrawState : SpinDrawState
{
    public override void OnStart()
    {
        HoldInstructions.Instance?.SetBottomBarText(false);
        base.OnStart();
    }
}

/// <summary>The pay of MQL spin, with a bonus game's multiplier shown beside the game's figures.</summary>
public sealed class MQLRollup : SpinRollupState
{
    public override void OnStart()
    {
        MQLSpinBonusManager.EnterRollUpState();
        base.OnStart();
    }
}
