using Quorvex.Game.Poker.Table;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>Deals MQL spin: the game's multiplier is drawn before the first reel turns.</summary>
public sealed class MQLSpinDealer : SpinDealer
{
    protected override IEnumerable<Wait> DealHands()
    {
        MQLSpinBonusManager.SetMultiplier(MainHand.Interface is SpinHandInterface view ? view.Reels.Count : Poker.Hands.Hand.Size);
        return base.DealHands();
    }

    /// <summary>A dealt top award is paid once the presentation of a bonus game has landed its multiplier.</summary>
    protected override void HandleDealtTopAward()
    {
        Log.Info("Handle Dealt Top Award");
        StateComplete();
        Run(PayOnceLanded());
    }

    IEnumerable<Wait> PayOnceLanded()
    {
        yield return Wait.Until(() => StateManager.IsIn<Poker.States.Hold>() && !MQLSpinBonusAnimationManager.IsAnimating());
        HoldInstructions.Instance?.SetBottomBarText(false);
        base.HandleDealtTopAward();
    }
}
