using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorvex.Rules.Poker;

/// <summary>
/// What matters about a hand, whatever the order of its cards. Sets of ranks are bit masks (see <see cref="RankMask"/>).
/// The joker is always wild; a natural is any card that is not.
/// </summary>
readonly struct HandShape
{
    /// <summary>The ranks of which there are at least one, two, three, four and five naturals.</summary>
    public readonly int Singles, Pairs, Trips, Quads, Quints;

    /// <summary>The ranks printed on the cards, wild or not.</summary>
    public readonly int Faces;

    public readonly int Count, Wilds, Jokers;
    public readonly CardSet Cards;
    readonly int suits;

    /// <summary>A code that is no card's stands for an empty position.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public HandShape(ReadOnlySpan<int> codes, CardSet wilds)
    {
        foreach (var code in codes)
        {
            if (code is < 0 or > Card.JokerEval)
                continue;

            Count++;
            Cards = Cards.With(code);
            if (code == Card.JokerEval)
            {
                Jokers++;
                Wilds++;
                continue;
            }

            var (suit, number) = Math.DivRem(code, Card.RanksPerSuit);
            var rank = 1 << number;
            Faces |= rank;
            if (wilds.Contains(code))
            {
                Wilds++;
                continue;
            }

            Quints |= Quads & rank;
            Quads |= Trips & rank;
            Trips |= Pairs & rank;
            Pairs |= Singles & rank;
            Singles |= rank;
            suits |= 1 << suit;
        }
    }

    public bool IsComplete => Count == PokerEvaluator.HandSize;

    public bool IsFlush => IsComplete && (suits & (suits - 1)) == 0;

    public bool IsStraight => IsComplete && Pairs == 0 && (SpansFiveRanks || (Singles & ~RankMask.AceToFive) == 0);

    public bool HasTwoNaturalPairs => (Pairs & (Pairs - 1)) != 0;

    bool SpansFiveRanks => Singles >> BitOperations.TrailingZeroCount(Singles) < 1 << PokerEvaluator.HandSize;

    /// <summary>The ranks that reach <paramref name="size"/> of a kind with the help of the wild cards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int OfAKind(int size) => (size - Wilds) switch
    {
        <= 0 => RankMask.All,
        1 => Singles,
        2 => Pairs,
        3 => Trips,
        4 => Quads,
        _ => Quints,
    };
}
