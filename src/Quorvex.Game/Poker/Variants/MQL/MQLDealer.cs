using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>
/// Deals an MQL game: at the maximum bet, the multiplier of the game appears over one card of the main hand before that
/// card is dealt, and every hand at the maximum bet per hand is paid with it.
/// </summary>
public class MQLDealer : Dealer
{
    int bonusCardIndex = -1;
    bool bonusEligible;

    protected static MQLManager Manager => MQLManager.Current;

    protected static Wait WaitForBonusToFinishAnimating => Wait.While(() => MQLManager.Current.IsAnimating);

    /// <summary>Whether this game can earn a multiplier: here, at the maximum bet with the bonus bet.</summary>
    public virtual bool IsBonusEligible() => BetManager.Current.IsBetMax;

    /// <summary>Calls back once the multiplier has landed.</summary>
    public IEnumerable<Wait> WaitForBonusComplete(Action callBack)
    {
        yield return WaitForBonusToFinishAnimating;
        callBack();
    }

    protected override void OnDealStarting()
    {
        bonusCardIndex = Manager.SetMultiplierCard();
        Manager.ResetMultiplier();
        bonusEligible = IsBonusEligible();
    }

    protected override IEnumerable<Wait> BeforeCardDealt(int index)
    {
        if (!bonusEligible || index != bonusCardIndex)
            yield break;
        RevealDealMultiplier(index);
        yield return WaitForBonusToFinishAnimating;
    }

    /// <summary>The multiplier of the deal appears over the card at <paramref name="index"/>.</summary>
    protected virtual void RevealDealMultiplier(int index) => Manager.OnChosenCardDealt(index);

    protected override bool PlayDealCardSound() => !GameInterface.IsTurbo;

    protected override IEnumerable<Wait> DrawHands()
    {
        OnDrawStarting();
        yield return Wait.For(base.DrawHands());
    }

    /// <summary>Clears the roll's display from the cards before they are replaced.</summary>
    protected virtual void OnDrawStarting() => Manager.OnDraw();

    /// <summary>Names the dealt hand once the multiplier has landed, so that it is named with it.</summary>
    protected override void DisplayDealHandEval()
    {
        if (Manager.IsAnimating)
            Run(WaitForBonusComplete(base.DisplayDealHandEval));
        else
            base.DisplayDealHandEval();
    }

    protected override void DisplayDrawHandEval()
    {
        ClearHandEvalDisplay();
        if (DrawHandLabel is null || MainHand.Eval == EvalType.None)
            return;
        // The multiplier the hand is paid by, which on a game of two multipliers is not the deal's alone.
        var bets = BetManager.Current;
        var paidBy = MainHand.GetMultiplier(bets.GetBetForHand(0) == bets.MaximumBetPerHand);
        DrawHandLabel.Text = EvalLabels.GetHandLabel(MainHand.Eval) + (paidBy >= 2 ? $" {paidBy}X" : "");
    }

    protected override bool PlayDrawCardSound() => !GameInterface.IsTurbo;
}
