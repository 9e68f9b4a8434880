using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Spin;

/// <summary>The bet that a grid is valued at.</summary>
/// <param name="BetPerLine">Without any bonus bet.</param>
/// <param name="IsMaxPerLine">Whether the lines are paid at the paytable's maximum-bet pays.</param>
public readonly record struct LineBet(int Lines, int BetPerLine, bool IsMaxPerLine);

/// <summary>Values every line bet of a grid as a five-card hand. Lines are never merged, so two through the same cards both pay.</summary>
public static class PaylineEvaluation
{
    /// <param name="multipliers">One for each line; lines beyond its end, or all when it is null, count once.</param>
    public static IReadOnlyList<PaylineWinInfo> Evaluate(
        IReadOnlyList<Card?[]> grid, IReadOnlyList<Payline> lines, LineBet bet, Paytable paytable, IReadOnlyList<int>? multipliers = null)
    {
        if (bet.Lines > lines.Count)
            throw new ArgumentOutOfRangeException(nameof(bet), $"{bet.Lines} lines are bet, but only {lines.Count} are drawn.");

        List<PaylineWinInfo> wins = [];
        for (var index = 0; index < bet.Lines; index++)
        {
            var multiplier = multipliers is not null && multipliers.Count > index ? multipliers[index] : 1;
            if (EvaluateLine(grid, lines[index], index, bet, paytable, multiplier) is { } win)
                wins.Add(win);
        }
        return wins;
    }

    static PaylineWinInfo? EvaluateLine(IReadOnlyList<Card?[]> grid, Payline line, int index, LineBet bet, Paytable paytable, int multiplier)
    {
        var cards = new Card[SpinGrid.Columns];
        for (var column = 0; column < cards.Length; column++)
            cards[column] = grid[line.Rows[column]][column] ?? throw new InvalidOperationException($"Row {line.Rows[column]} has no card in column {column}.");

        var eval = PokerEvaluator.Evaluate(Card.Codes(cards), paytable);
        if (eval == EvalType.None)
            return null;

        var win = bet.IsMaxPerLine ? paytable.GetMaxBetPay(eval) * multiplier : bet.BetPerLine * paytable.GetSingleCreditPayForEval(eval);
        var relevant = HandAnalyzer.GetCardResultMask(cards, [.. cards.Select(paytable.CardIsWild)], eval);
        return new(index, win, eval, relevant, multiplier);
    }
}
