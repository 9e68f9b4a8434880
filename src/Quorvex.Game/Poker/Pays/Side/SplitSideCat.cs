/*
 * Switches a cell between one pay and a low and high pair, with the background to match. SetBet
 * with one bet leaves split mode before the base class writes the pay, and SetBet with two enters
 * it.
 */
using Quorvex.Game.Poker.Betting;

namespace Quorvex.Game.Poker.Pays.Side;

/// <summary>A side cell that shows two pays while the hands carry two different bets.</summary>
public class SplitSideCat : SideCat
{
    public required Image Background { get; init; }

    public required Sprite SplitBackground { get; init; }

    public required Sprite NonSplitBackground { get; init; }

    public required Label LowBetLabel { get; init; }

    public required Label HighBetLabel { get; init; }

    public override void Initialise(EvalType eval, bool isProgressiveEval, bool isLeftColumn)
    {
        // The caller's flag is dropped, so ShowProgressive stays false here.
        base.Initialise(eval, isProgressiveEval: false, isLeftColumn);
        SetSplitSideCat(false);
    }

    public override void SetBet(int bet)
    {
        SetSplitSideCat(false);
        base.SetBet(bet);
    }

    /// <summary>
    /// Goes through this class's SetBet, because the base SetMaxBet would write WinLabel without
    /// leaving split mode.
    /// </summary>
    public override void SetMaxBet() => SetBet(BetManager.Current.MaximumBetPerHand);

    public void SetBet(int lowBet, int highBet)
    {
        SetSplitSideCat(true);
        (LowBetLabel.Text, HighBetLabel.Text) = (PayAt(lowBet), PayAt(highBet));
    }

    public void SetSplitSideCat(bool isSplit)
    {
        Background.Sprite = isSplit ? SplitBackground : NonSplitBackground;
        WinLabel.Active = !isSplit;
        LowBetLabel.Active = HighBetLabel.Active = isSplit;
    }
}
