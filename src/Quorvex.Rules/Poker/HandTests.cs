/*
 * Finds every rank that a hand of card codes passes and returns them as one EvalSet, from which
 * PokerEvaluator picks the first paid row or checks a single rank. Passed builds one HandShape,
 * then gives it to Runs for straights and flushes and to Groups for cards of equal rank. Groups
 * calls Fours and Fives only once four of a kind is certain, so Fours can pass FourKind untested.
 */
using System.Runtime.CompilerServices;
using static Quorvex.Rules.Poker.EvalType;
using static Quorvex.Rules.Poker.RankMask;

namespace Quorvex.Rules.Poker;

/// <summary>The test of every hand rank. They overlap: a royal flush is also a straight flush, a flush and a straight.</summary>
static class HandTests
{
    // Optimised from the first call, as the adviser's first act is to run this millions of times.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static EvalSet Passed(ReadOnlySpan<int> codes, CardSet wilds)
    {
        var hand = new HandShape(codes, wilds);
        var passed = default(EvalSet);
        if (hand.IsFlush || hand.IsStraight)
            passed |= Runs(hand);
        // Without a natural pair or a wild card no test in Groups can pass, so the call is spared.
        if (hand.Pairs != 0 || hand.Wilds > 0)
            passed |= Groups(hand);
        return passed;
    }

    static EvalSet Runs(in HandShape hand)
    {
        var straightFlush = hand.IsFlush && hand.IsStraight;
        // A natural below the ten rules a royal out: a suited A-2-3-4-5 stays a straight flush,
        // while a suited 10-J-Q-K with a wild card passes.
        var royal = straightFlush && (hand.Singles & ~TenToAce) == 0;
        return When(hand.IsFlush, Flush)
            | When(hand.IsStraight, Straight)
            | When(straightFlush, StraightFlush)
            | When(royal, RoyalFlush)
            | When(royal, RoyalFlush_Wilds)
            | When(royal && hand.Wilds == 0, RoyalFlush_NoWilds);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static EvalSet Groups(in HandShape hand)
    {
        // A named pair takes its rank from a natural, and four wild cards are no pair at all.
        var pairs = hand.Wilds switch { 0 => hand.Pairs, < 4 => hand.Singles, _ => 0 };
        var three = hand.Wilds >= 2 || hand.OfAKind(3) != 0;
        var four = hand.Wilds >= 3 || hand.OfAKind(4) != 0;
        // In K-K-7-2 with one wild card the wild can pair the seven, so three of a kind that uses
        // a wild also passes; natural K-K-K-7-2 does not.
        var twoPair = four || hand.HasTwoNaturalPairs || (three && hand.Wilds > 0);
        // Pairs also holds the ranks of trips, so K-K-K-7-7 counts as two natural pairs. K-K-K-7
        // and a wild card pass through four, but natural K-K-K-K-7 fails.
        var fullHouse = hand.IsComplete && three && (hand.HasTwoNaturalPairs || (four && hand.Wilds > 0));
        var passed = When(Any(pairs, JackToAce), JacksBetter)
            | When(Any(pairs, King | Ace), KingsBetter)
            | When(Any(pairs, Ace), PairAces)
            | When(twoPair, TwoPair)
            | When(three, ThreeKind)
            | When(fullHouse, FullHouse);
        return four ? passed | Fours(hand) | Fives(hand) : passed;
    }

    static EvalSet Fours(in HandShape hand)
    {
        // Three wild cards side with the lower natural; four of them stand for any rank.
        var four = hand.Wilds == 3 ? hand.Singles & -hand.Singles : hand.OfAKind(4);
        // With four or more wild cards the mask in four covers every rank and would blank out each
        // kicker, so the printed faces are kept whole.
        var kickers = !hand.IsComplete ? 0 : hand.Wilds >= 4 ? hand.Faces : hand.Faces & ~four;
        var (aces, low, courts) = (Any(four, Ace), Any(four, TwoToFour), Any(four, JackToKing));
        var blackJack = (hand.Cards & CardSet.BlackJacks).Count > 0;
        var fourJacks = HoldsAll(hand, Card.Ranks.Jack);
        return FourKind
            | When(aces, FourAces)
            | When(low, Four234s)
            | When(courts, FourJQKs)
            | When(Any(four, FiveToTen), Four5thru10s)
            | When(Any(four, FiveToTen | JackToKing), Four5thruKs)
            | When(Any(four, TwoToFour | FiveToTen), Four2thru10s)
            | When(aces && Any(kickers, TwoToFour), FourAces_234Kicker)
            | When(aces && Any(kickers, JackToKing), FourAces_JQKKicker)
            | When(low && Any(kickers, Ace), Four234s_AKicker)
            | When(low && Any(kickers, TwoToFour), Four234s_234Kicker)
            | When(low && Any(kickers, TwoToFour | Ace), Four234s_A234Kicker)
            | When(courts && Any(kickers, JackToAce), FourJQK_JQKAKicker)
            | When(blackJack && aces, FourAces_BlackJackKicker)
            | When(blackJack && low, Four234s_BlackJackKicker)
            | When(blackJack && !fourJacks, FourKind_BlackJackKicker)
            | When(fourJacks || HoldsAll(hand, Card.Ranks.Ace), FourAcesOrJacks)
            | When(hand.Wilds == hand.Jokers, FourKind_NoWild)
            | When(hand.Wilds >= 4, FourWilds)
            | When(hand.Jokers >= 4, FourJokers);
    }

    /// <summary>
    /// A five-card hand that gets past the first test has at most one rank in Singles; five wild
    /// cards leave it empty, so they pass no test of a named rank.
    /// </summary>
    static EvalSet Fives(in HandShape hand) => hand.OfAKind(5) == 0
        ? default
        : FiveKind
            | When(Any(hand.Singles, Ace), FiveKind_Aces)
            | When(Any(hand.Singles, ThreeToFive), FiveKind_3thru5s)
            | When(Any(hand.Singles, SixToKing), FiveKind_6thruKs)
            | When(hand.Wilds - hand.Jokers <= 1, FiveKind_1Deuce)
            | When(hand.Wilds == 4 && Any(hand.Singles, Ace), FourTwos_AceKicker)
            | When(hand.Jokers == 5, FiveJokers);

    /// <summary>
    /// Looks at the cards actually held, so a wild card does not fill in for a missing one.
    /// </summary>
    static bool HoldsAll(in HandShape hand, Card.Ranks rank) => (hand.Cards & CardSet.OfRank(rank)) == CardSet.OfRank(rank);

    static bool Any(int ranks, int wanted) => (ranks & wanted) != 0;

    /// <summary>
    /// A ulong shift uses only the low six bits of its count, so each EvalType must stay below 64
    /// to have a bit of its own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static EvalSet When(bool passes, EvalType eval) => new((passes ? 1UL : 0) << (int)eval);
}
