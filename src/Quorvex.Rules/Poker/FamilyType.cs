/*
 * Numbers the poker games that GameTypeConfig stamps on its paytables and FamilyLabels names. Each
 * value is written out so that reordering members can't shift it; renumbering one would make a
 * stored number mean another game.
 */
namespace Quorvex.Rules.Poker;

/// <summary>The game types a player chooses between. The numbers are stored.</summary>
public enum FamilyType
{
    JacksBetter = 0,
    Bonus = 1,
    BonusDeluxe = 2,
    DoubleBonus = 3,
    DoubleDoubleBonus = 4,
    TripleDoubleBonus = 5,
    DeucesWild = 6,
    DeucesWildBonus = 7,
    SuperDoubleDoubleBonus = 8,
    TripleTripleBonus = 9,
    WhiteHotAces = 10,
    DeucesWildDoubleBonus = 11,
    DeucesWildSuperBonus = 12,
    SuperAcesBonus = 13,
    JokerPokerKB = 14,
    JokerPoker2P = 15,
    JokerPoker2PAC = 16,
    AcesAndFaces = 17,
    RoyalAcesBonus = 18,
    LooseDeuces = 19,
    TripleBonus = 20,
    BlackJackBonus = 21,
    SuperDoubleBonus = 22,
    USA = 23,
    TripleBonusPlus = 24,
}
