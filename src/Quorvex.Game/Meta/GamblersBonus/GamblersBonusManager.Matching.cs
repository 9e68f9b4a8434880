using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Game.Meta.GamblersBonus;

// Whether a drawn hand is one of those to collect.
public sealed partial class GamblersBonusManager
{
    /// <summary>The cards that make each rank; a kicker is not counted. A rank missing here takes five.</summary>
    static readonly IReadOnlyDictionary<EvalType, int> CardsNeeded = new Dictionary<EvalType, int>
    {
        [RoyalFlush] = 5, [StraightFlush] = 5, [FullHouse] = 5, [Flush] = 5, [Straight] = 5, [FiveJokers] = 5,
        [RoyalFlush_Wilds] = 5, [RoyalFlush_NoWilds] = 5, [FiveKind] = 5, [FiveKind_Aces] = 5, [FiveKind_3thru5s] = 5,
        [FiveKind_6thruKs] = 5, [FiveKind_AceKicker] = 5, [FiveKind_1Deuce] = 5,
        [FourKind] = 4, [TwoPair] = 4, [FourJokers] = 4, [FourAces] = 4, [Four234s] = 4, [Four5thruKs] = 4,
        [Four234s_A234Kicker] = 4, [FourAces_234Kicker] = 4, [FourWilds] = 4, [FourTwos_AceKicker] = 4,
        [FourAces_JQKKicker] = 4, [FourJQK_JQKAKicker] = 4, [Four234s_AKicker] = 4, [Four234s_234Kicker] = 4,
        [FourJQKs] = 4, [Four2thru10s] = 4, [FourAces_BlackJackKicker] = 4, [Four234s_BlackJackKicker] = 4,
        [FourKind_BlackJackKicker] = 4, [FourAcesOrJacks] = 4, [PairAces] = 4, [Four5thru10s] = 4, [FourKind_NoWild] = 4,
        [ThreeKind] = 3,
        [JacksBetter] = 2, [KingsBetter] = 2,
        [None] = 0,
    };

    /// <summary>Marks, saves and announces every hand of the list that these cards collect.</summary>
    public static void CheckHand(EvalType eval, IReadOnlyList<Card?> cards)
    {
        var drawn = new GamblersBonusWinItem(ReturnCardsEvalArray(cards), eval);
        var collected = ReturnPotentialWinsForEval(eval).Where(item => !item.Unlocked && Compare(drawn, item)).ToArray();
        if (collected.Length == 0)
            return;
        foreach (var item in collected)
            item.Unlocked = true;
        GamblersBonusSaveSystem.SaveCompletedStatus();
        foreach (var item in collected)
            OnGamblersBonusItemAchieved.Raise(item);
    }

    /// <summary>An empty position gives <see cref="Card.NoCard"/>.</summary>
    public static int[] ReturnCardsEvalArray(IReadOnlyList<Card?> cards) => [.. cards.Select(card => card?.Eval ?? Card.NoCard)];

    /// <summary>
    /// Whether <paramref name="itemOne"/> holds at least the cards that make <paramref name="itemTwo"/>'s rank among
    /// those it names, wherever they lie. Beyond those, its other cards may be any: the rank has been matched already.
    /// </summary>
    public static bool Compare(GamblersBonusWinItem itemOne, GamblersBonusWinItem itemTwo)
    {
        var shared = itemOne.Cards.Where(code => code != Card.NoCard).Count(code => itemTwo.Cards.Contains(code));
        return shared >= ReturnAmountOfCardNeeded(itemTwo.Eval);
    }

    public static int ReturnAmountOfCardNeeded(EvalType eval)
    {
        if (CardsNeeded.TryGetValue(eval, out var needed))
            return needed;
        Log.Error("EvalType not accounted for.");
        return PokerEvaluator.HandSize;
    }
}
