using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Spin;

/// <summary>One winning line of a grid.</summary>
/// <param name="RelevantSymbolsForWin">For each column, whether its card makes the rank.</param>
/// <param name="Multiplier">The one handed in for the line; it changes the win only at the highest bet a line.</param>
public sealed record PaylineWinInfo(int PaylineIndex, int Wins, EvalType Eval, IReadOnlyList<bool> RelevantSymbolsForWin, int Multiplier);
