namespace Quorvex.Rules.Poker;

/// <summary>Ranks five card codes. <see cref="Card.NoCard"/> marks an empty position, and the joker is always wild.</summary>
public static class PokerEvaluator
{
    public const int HandSize = 5;

    /// <summary>The rank of the first row that the cards pass, or <see cref="EvalType.None"/>.</summary>
    public static EvalType Evaluate(ReadOnlySpan<int> cards, Paytable paytable)
    {
        var passed = HandTests.Passed(cards, paytable.WildSet);
        if (passed.IsEmpty)
            return EvalType.None;

        foreach (var row in paytable.PaytableItems)
        {
            if (passed.Contains(row.Eval))
                return row.Eval;
        }
        return EvalType.None;
    }

    /// <summary>Whether the cards pass the test of one rank, even if they also make a better one.</summary>
    public static bool EvaluateSpecific(ReadOnlySpan<int> cards, ReadOnlySpan<int> wilds, EvalType evalType) =>
        HandTests.Passed(cards, CardSet.Of(wilds)).Contains(evalType);
}
