/*
 * Decides whether one finished hand earns an achievement for its cards or its evaluation.
 * CheckGamesWon picks the check by the hand's evaluation and passes cards already known not to be
 * null. The card counts here therefore only narrow down a result that is already established, and
 * would prove little if called on an arbitrary hand.
 */
using Quorvex.Game.Poker;

namespace Quorvex.Game.Meta.Achievements;

// The tests of particular hands.
public sealed partial class AchievementTracker
{
    /// <summary>
    /// Only these exact evaluations count as a kicker win; a new kicker type earns nothing until it
    /// is added here.
    /// </summary>
    static readonly EvalType[] KickerRanks =
    [
        EvalType.Four234s_A234Kicker, EvalType.FourAces_234Kicker, EvalType.FourTwos_AceKicker, EvalType.FourAces_JQKKicker,
        EvalType.FourJQK_JQKAKicker, EvalType.Four234s_AKicker, EvalType.Four234s_234Kicker, EvalType.FourAces_BlackJackKicker,
        EvalType.Four234s_BlackJackKicker, EvalType.FourKind_BlackJackKicker, EvalType.FiveKind_AceKicker,
    ];

    public static void CheckThreeOfAKind(Card[] cards)
    {
        // Exactly three, and at most one of the two tests can pass in a five-card hand.
        if (Count(cards, Card.Ranks.Ace) == 3)
            AchievementManager.UnlockAchievement(Achievement.PocketRockets, false);
        if (Count(cards, Card.Ranks.Two) == 3)
            AchievementManager.UnlockAchievement(Achievement.Ducks, false);
    }

    public static void CheckTwoPair(Card[] cards)
    {
        // The caller has already found two pairs, so two Aces must be one of them: A A 7 7 4
        // passes, K K 7 7 A does not.
        if (Count(cards, Card.Ranks.Ace) == 2)
            AchievementManager.UnlockAchievement(Achievement.AcesUp, false);
    }

    public static void CheckJacksOrBetter(Card[] cards)
    {
        if (Count(cards, Card.Ranks.Queen) == 2)
            AchievementManager.UnlockAchievement(Achievement.PairOfQueens, false);
    }

    /// <summary>
    /// Does nothing while no paytable is active. Losing hands do not get this far, as the caller
    /// moves on to the next hand first.
    /// </summary>
    public static void CheckIsTopAward(EvalType eval)
    {
        if (PaytableController.Active is { } paytable && eval == paytable.TopAward)
            AchievementManager.UnlockAchievement(Achievement.TheNuts, false);
    }

    public static void CheckForKicker(EvalType eval)
    {
        if (KickerRanks.Contains(eval))
            AchievementManager.UnlockAchievement(Achievement.Kicker, false);
    }

    /// <summary>Four different cards from Ten to Ace in one suit, in whatever order the hand holds them.</summary>
    public static bool IsFourToARoyal(Card[] cards) => cards
        .Where(card => card.Rank is >= Card.Ranks.Ten and <= Card.Ranks.Ace)
        .GroupBy(card => card.Suit)
        .Any(suit => suit.Select(card => card.Rank).Distinct().Count() >= 4);

    /// <summary>
    /// IsFourToARoyal is also true of a complete royal, so this relies on being called only for a
    /// plain flush or a losing hand. A K Q J 4 of one suit is such a flush.
    /// </summary>
    public static void CheckFourToARoyal(Card[] cards)
    {
        if (IsFourToARoyal(cards))
            AchievementManager.UnlockAchievement(Achievement.ToiletFlush, false);
    }

    static void CheckLoseRelatedAchievements(Card[] cards)
    {
        AchievementManager.UnlockAchievement(Achievement.ColdDeck, false);
        // Counted per hand, not per game; CheckGamesWon sets it back to zero on a win.
        losingStreak++;
        CheckForOffSuit(cards);
    }

    static void CheckForOffSuit(Card[] cards)
    {
        var suits = cards.Select(card => card.Suit).ToHashSet();
        if (suits.Contains(Card.Suits.Clubs) && suits.Contains(Card.Suits.Spades) && suits.Contains(Card.Suits.Diamonds)
            && suits.Overlaps([Card.Suits.Hearts, Card.Suits.Diamonds]))
            AchievementManager.UnlockAchievement(Achievement.OffSuit, false);
    }

    static int Count(Card[] cards, Card.Ranks rank) => cards.Count(card => card.Rank == rank);
}
