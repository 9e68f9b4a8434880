/*
 * Checks which row of a paytable a five-card hand lands on. The first test deals out whole packs
 * and counts the hands per row, which catches a hand given to a neighbouring row. The others pin
 * single hands down: bonus rows split by rank, kicker or wild card, hands with empty positions,
 * and the test for one hand type alone. The family decides the answer, since it sets the rows on
 * offer and the cards that are wild.
 */
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.EvalType;
using static Quorvex.Rules.Poker.Family;

namespace Quorvex.Rules.Tests.Poker;

public class PokerEvaluatorTests
{
    /// <summary>
    /// The counts follow the rows from the top, with the hands that win nothing last. They add up
    /// to all hands in the pack: 2,598,960 for 52 cards in the first two families, and 2,869,685
    /// for the 53 cards of the third, which has a joker.
    /// </summary>
    [Theory]
    [InlineData(F0SF0, new[] { 4, 36, 624, 3744, 5108, 10200, 54912, 123552, 337920, 2062860 })]
    [InlineData(F9SF1, new[] { 4, 48, 480, 624, 2068, 31552, 12672, 14472, 62232, 355080, 2119728 })]
    [InlineData(F8SF0, new[] { 4, 13, 20, 180, 3120, 6552, 7804, 20532, 137280, 123552, 262956, 2307672 })]
    public void Every_row_gets_its_known_share_of_all_hands(Family family, int[] expected)
    {
        var paytable = new Paytable(family);
        // The enum's numeric value is the index, so the values must run from zero without gaps for
        // this size to fit.
        var counts = new int[Enum.GetValues<EvalType>().Length];
        Hands.ForEach(Pack.Size(paytable.HasJoker), hand => counts[(int)PokerEvaluator.Evaluate(hand, paytable)]++);
        // None is not a row of the table, so it is appended to match the last expected number.
        Assert.Equal(expected, paytable.PaytableItems.Select(row => row.Eval).Append(None).Select(eval => counts[(int)eval]));
    }

    /// <summary>
    /// The same cards change rows with the family: four kings with an ace are a kicker row in
    /// F12SF1, but with a ten they drop to Four5thruKs. In F10SF0 three deuces with Ah Kh complete
    /// a royal, while Ah Ks are of two suits and leave four aces.
    /// </summary>
    [Theory]
    [InlineData(F4SF1, "As Ac Ah Ad 3s", FourAces_234Kicker)]
    [InlineData(F4SF1, "As Ac Ah Ad Ks", FourAces)]
    [InlineData(F4SF1, "4s 4c 4h 4d As", Four234s_A234Kicker)]
    [InlineData(F4SF1, "4s 4c 4h 4d 5s", Four234s)]
    [InlineData(F4SF1, "5s 5c 5h 5d As", Four5thruKs)]
    [InlineData(F6SF0, "Ts Tc Th Td As", Four5thru10s)]
    [InlineData(F6SF0, "Js Jc Jh Jd As", FourJQKs)]
    [InlineData(F100SF1, "2s 2c 2h 2d As", Four2thru10s)]
    [InlineData(F12SF1, "As Ac Ah Ad Js", FourAces_JQKKicker)]
    [InlineData(F12SF1, "Ks Kc Kh Kd As", FourJQK_JQKAKicker)]
    [InlineData(F12SF1, "Ks Kc Kh Kd Ts", Four5thruKs)]
    [InlineData(F116SF0, "3s 3c 3h 3d As", Four234s_AKicker)]
    [InlineData(F116SF0, "3s 3c 3h 3d 2s", Four234s_234Kicker)]
    [InlineData(F114SF0, "As Ac Ah Ad Jc", FourAces_BlackJackKicker)]
    [InlineData(F114SF0, "3s 3c 3h 3d Js", Four234s_BlackJackKicker)]
    [InlineData(F114SF0, "9s 9c 9h 9d Js", FourKind_BlackJackKicker)]
    [InlineData(F114SF0, "9s 9c 9h 9d Jh", FourKind)]
    [InlineData(F114SF0, "Js Jc Jh Jd 9s", FourAcesOrJacks)]
    [InlineData(F110SF1, "As Ac 3h 7d 9s", PairAces)]
    [InlineData(F110SF1, "Ks Kc 3h 7d 9s", None)]
    [InlineData(F10SF0, "2s 2c 2h 2d As", FourTwos_AceKicker)]
    [InlineData(F10SF0, "2s 2c 2h 2d Ks", FourWilds)]
    [InlineData(F10SF0, "2s 2c 2h Ah Kh", RoyalFlush_Wilds)]
    [InlineData(F10SF0, "2s 2c 2h Ah Ks", FourKind)]
    [InlineData(F10SF0, "2s 2c 2h Ah As", FiveKind_Aces)]
    [InlineData(F10SF0, "2s 2c 5h 5d 5s", FiveKind_3thru5s)]
    [InlineData(F10SF0, "2s 2c 6h 6d 6s", FiveKind_6thruKs)]
    [InlineData(F189SF1, "7s 7c 7h 7d 2s", FiveKind_1Deuce)]
    [InlineData(F189SF1, "7s 7c 7h 2d 2s", FiveKind)]
    [InlineData(F189SF1, "7s 7c 7h 7d Ks", FourKind_NoWild)]
    [InlineData(F189SF1, "7s 7c 7h 2d Ks", FourKind)]
    public void Bonus_rows_tell_ranks_kickers_and_wild_cards_apart(Family family, string cards, EvalType expected) =>
        Assert.Equal(expected, PokerEvaluator.Evaluate(Hands.Codes(cards), new Paytable(family)));

    /// <summary>
    /// A dash is a position without a card. Four to a straight or two of a suit earn nothing, and
    /// four aces without a fifth card get the plain row, not a kicker row. Two deuces in F9SF1
    /// already count as three of a kind, which any third card would make of them.
    /// </summary>
    [Theory]
    [InlineData(F0SF0, "3s 9s - - -", None)]
    [InlineData(F0SF0, "2s 3c 4h 5d -", None)]
    [InlineData(F0SF0, "- - - - -", None)]
    [InlineData(F0SF0, "Qs Qc - - -", JacksBetter)]
    [InlineData(F4SF1, "As Ac Ah Ad -", FourAces)]
    [InlineData(F9SF1, "2s 2c - - -", ThreeKind)]
    [InlineData(F10SF0, "2s 2c 2h 2d -", FourWilds)]
    public void Empty_positions_complete_nothing(Family family, string cards, EvalType expected) =>
        Assert.Equal(expected, PokerEvaluator.Evaluate(Hands.Codes(cards), new Paytable(family)));

    /// <summary>
    /// With an empty wild list the 2d is an ordinary card and three sevens stay three, but the
    /// joker makes the fourth seven without being listed.
    /// </summary>
    [Fact]
    public void A_single_test_uses_only_the_joker_and_the_wild_cards_it_is_given()
    {
        Assert.False(PokerEvaluator.EvaluateSpecific(Hands.Codes("7s 7c 7h 2d Ks"), [], FourKind));
        Assert.True(PokerEvaluator.EvaluateSpecific(Hands.Codes("7s 7c 7h 2d Ks"), Hands.Codes("2d"), FourKind));
        Assert.True(PokerEvaluator.EvaluateSpecific(Hands.Codes("7s 7c 7h 7d joker"), [], FourKind));
    }
}
