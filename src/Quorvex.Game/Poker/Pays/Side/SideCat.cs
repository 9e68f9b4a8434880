using Quorvex.Game.Poker.Betting;

namespace Quorvex.Game.Poker.Pays.Side;

/// <summary>A hand's name and what it pays at the present bet.</summary>
public class SideCat : Component
{
    public required Label EvalLabel { get; init; }

    public required Label WinLabel { get; init; }

    public EvalType Eval { get; private set; }

    /// <summary>Whether this is the top award, which a progressive jackpot adds to.</summary>
    protected bool ShowProgressive { get; private set; }

    protected bool IsLeftColumn { get; private set; }

    public virtual void Initialise(EvalType eval, bool isProgressiveEval, bool isLeftColumn)
    {
        (Eval, ShowProgressive, IsLeftColumn) = (eval, isProgressiveEval, isLeftColumn);
        EvalLabel.Text = EvalLabels.GetHandLabel(eval);
        WinLabel.Text = "0";
    }

    public virtual void SetBet(int bet) => WinLabel.Text = PayAt(bet);

    public virtual void SetMaxBet() => WinLabel.Text = PayAt(BetManager.Current.MaximumBetPerHand);

    protected string PayAt(int bet) => $"{WinAmountHelper.GetWinFor(bet, Eval)}";
}
