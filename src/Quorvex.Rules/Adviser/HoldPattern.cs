using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Adviser;

/// <summary>A way to hold cards is a number from 0 to 31, in which the first card is worth 16 and the last 1.</summary>
public static class HoldPattern
{
    public const int Count = 1 << PokerEvaluator.HandSize;

    public static int Of(IEnumerable<bool> held) => held.Aggregate(0, (pattern, flag) => pattern * 2 + (flag ? 1 : 0));

    public static bool Holds(int pattern, int position) => (pattern & Bit(position)) != 0;

    /// <summary>The pattern as one flag for each card, in dealt order.</summary>
    public static bool[] CalculateHold(int pattern) =>
        [.. Enumerable.Range(0, PokerEvaluator.HandSize).Select(position => Holds(pattern, position))];

    internal static int Bit(int position) => 1 << (PokerEvaluator.HandSize - 1 - position);
}
