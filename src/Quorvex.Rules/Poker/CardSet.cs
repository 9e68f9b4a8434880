/*
 * Holds cards as bits of one 64-bit word, bit n standing for card code n, so membership,
 * intersection and counting are single bit operations. Values are immutable: With returns a new
 * set.
 */
using System.Numerics;

namespace Quorvex.Rules.Poker;

/// <summary>A set of cards, one bit for each card code.</summary>
readonly record struct CardSet(ulong Bits)
{
    const ulong EverySuit = 1 | 1UL << 13 | 1UL << 26 | 1UL << 39;
    const ulong BlackSuits = 1 | 1UL << 13;

    public static CardSet Deuces => OfRank(Card.Ranks.Two);
    /// <summary>
    /// Jack is rank 9, so the shift leaves bits 9 and 22, the jacks of spades and clubs.
    /// </summary>
    public static CardSet BlackJacks => new(BlackSuits << (int)Card.Ranks.Jack);

    public int Count => BitOperations.PopCount(Bits);

    public static CardSet OfRank(Card.Ranks rank) => new(EverySuit << (int)rank);

    public static CardSet Of(params ReadOnlySpan<int> codes)
    {
        var set = default(CardSet);
        foreach (var code in codes)
            set = set.With(code);
        return set;
    }

    public static CardSet operator &(CardSet left, CardSet right) => new(left.Bits & right.Bits);

    /// <summary>
    /// The shift binds tighter than the OR. Adding a code already present changes nothing.
    /// </summary>
    public CardSet With(int code) => new(Bits | 1UL << code);

    public bool Contains(int code) => (Bits >> code & 1) != 0;
}
