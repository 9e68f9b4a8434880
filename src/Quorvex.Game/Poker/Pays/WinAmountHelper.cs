namespace Quorvex.Game.Poker.Pays;

public static class WinAmountHelper
{
    /// <summary>What the active paytable pays a hand at a bet, before any multiplier.</summary>
    public static int GetWinFor(int bet, EvalType eval) => PaytableController.Active?.GetWinFor(bet, eval) ?? 0;
}
