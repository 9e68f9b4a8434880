using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Adviser;

/// <summary>The adviser's answers as held flags in dealt order. A family without a strategy gets no advice.</summary>
public static class PokerStoplight
{
    /// <summary>The best hold; without advice, no card is held.</summary>
    public static bool[] GetBestHoldPattern(ReadOnlySpan<int> cards, Family family) =>
        HoldPattern.CalculateHold(StoplightBinding.CheckHand(family, cards)?.BestHold ?? 0);

    /// <summary>The best and the second-best holds, each in ascending order of pattern.</summary>
    public static (List<bool[]> Green, List<bool[]> Yellow) GetHoldPatterns(ReadOnlySpan<int> cards, Family family)
    {
        var advice = StoplightBinding.CheckHand(family, cards);
        return (Graded(HoldGrade.Best), Graded(HoldGrade.SecondBest));

        List<bool[]> Graded(HoldGrade grade) =>
        [
            .. from pattern in Enumerable.Range(0, HoldPattern.Count)
               where advice?.Grade(pattern) == grade
               select HoldPattern.CalculateHold(pattern),
        ];
    }
}
