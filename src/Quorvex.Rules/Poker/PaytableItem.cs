namespace Quorvex.Rules.Poker;

/// <summary>A row of a paytable. A <paramref name="MaxBetPay"/> of 0 leaves it to the paytable to fill in.</summary>
public sealed record PaytableItem(EvalType Eval, int SingleCreditPay, int MaxBetPay = 0);
