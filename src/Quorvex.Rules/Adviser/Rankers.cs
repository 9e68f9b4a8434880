/*
 * Defines the category ladders that hands are ranked on before a paytable puts pays to them. The
 * fields are built once, through Natural, Deuces or the constructor itself, and the two helpers
 * put the shared lower categories and the royal around the ones they are given. Position carries
 * the meaning: HandVal searches from the top down, so a narrower test must stand after the broader
 * one, and the pay lists in StoplightBinding are read by the same positions.
 */
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Rules.Adviser;

/// <summary>Every scheme of categories, from category 1 upward, named after the first family that uses it.</summary>
static class Rankers
{
    public static readonly Ranker F0 = Natural(JacksBetter, FourKind);
    public static readonly Ranker F1 = Natural(JacksBetter, Four5thruKs, Four234s, FourAces);
    public static readonly Ranker F100SF1 = Natural(JacksBetter, Four2thru10s, FourJQKs, FourAces);
    public static readonly Ranker F110SF1 = Natural(PairAces, Four5thruKs, Four234s, FourAces);
    public static readonly Ranker F111SF0 = Natural(KingsBetter, Four5thruKs, Four234s, FourAces);
    public static readonly Ranker F6SF0 = Natural(JacksBetter, Four5thru10s, Four234s, FourJQKs, FourAces);

    public static readonly Ranker F4 = Natural(
        JacksBetter, Four5thruKs, Four234s, FourAces, Four234s_A234Kicker, FourAces_234Kicker);

    public static readonly Ranker F116SF0 = Natural(
        JacksBetter, Four5thruKs, Four234s, FourAces, Four234s_234Kicker, Four234s_AKicker, FourAces_234Kicker);

    public static readonly Ranker F12SF1 = Natural(
        JacksBetter, Four5thruKs, Four234s, FourAces,
        FourJQK_JQKAKicker, Four234s_A234Kicker, FourAces_JQKKicker, FourAces_234Kicker);

    /// <summary>
    /// SwapsColours moves each card by two suits before the tests, so categories 10 to 12 take the
    /// hands with a red jack as kicker.
    /// </summary>
    public static readonly Ranker F114SF0 = new(
        JacksBetter, TwoPair, ThreeKind, Straight, Flush, FullHouse, FourKind, Four234s, FourAcesOrJacks,
        FourKind_BlackJackKicker, Four234s_BlackJackKicker, FourAces_BlackJackKicker, StraightFlush, RoyalFlush)
    { SwapsColours = true };

    public static readonly Ranker F8 = new(
        KingsBetter, TwoPair, ThreeKind, Straight, Flush, FullHouse, FourKind,
        StraightFlush, RoyalFlush, FiveKind, RoyalFlush_NoWilds)
    { HasJoker = true };

    public static readonly Ranker F9 = Deuces(StraightFlush, FiveKind, RoyalFlush_Wilds, FourWilds);

    public static readonly Ranker F10 = Deuces(
        StraightFlush, FiveKind_6thruKs, FiveKind_3thru5s, FiveKind_Aces, RoyalFlush_Wilds, FourWilds, FourTwos_AceKicker);

    public static readonly Ranker F105SF3 = Deuces(
        StraightFlush, FiveKind, RoyalFlush_Wilds, FiveKind_1Deuce, FourWilds, FourTwos_AceKicker);

    /// <summary>
    /// Each one-deuce form stands directly above its plain form, or the plain one would never be
    /// passed over for it: sixes through kings are category 8, and 9 with one deuce.
    /// </summary>
    public static readonly Ranker F189 = Deuces(
        FourKind_NoWild, StraightFlush,
        FiveKind_6thruKs, WithOneDeuce(FiveKind_6thruKs),
        FiveKind_3thru5s, WithOneDeuce(FiveKind_3thru5s),
        FiveKind_Aces, WithOneDeuce(FiveKind_Aces),
        RoyalFlush_Wilds, FourWilds, FourTwos_AceKicker);

    /// <summary>
    /// With FourKind alone as the fours, this gives nine paying categories: the fours are 7, the
    /// straight flush 8 and the royal 9.
    /// </summary>
    static Ranker Natural(EvalType pair, params EvalSet[] fours) =>
        new([pair, TwoPair, ThreeKind, Straight, Flush, FullHouse, .. fours, StraightFlush, RoyalFlush]);

    /// <summary>
    /// Wilds is set after the constructor has run, which is in time because the count table is
    /// built only when first asked for.
    /// </summary>
    static Ranker Deuces(params EvalSet[] aboveFourKind) =>
        new([ThreeKind, Straight, Flush, FullHouse, FourKind, .. aboveFourKind, RoyalFlush_NoWilds]) { Wilds = CardSet.Deuces };

    /// <summary>
    /// The union demands both tests, so a hand must pass the five of a kind and the one-deuce test.
    /// </summary>
    static EvalSet WithOneDeuce(EvalSet fiveKind) => fiveKind | FiveKind_1Deuce;
}
