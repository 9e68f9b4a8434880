/*
 * Maps a game type to its display name through a single switch, with no state.
 */
namespace Quorvex.Rules.Poker;

public static class FamilyLabels
{
    /// <summary>
    /// The names are spelled out because they can't be derived from the member names: USA reads
    /// "USA Poker" and JokerPoker2PAC reads "Joker Poker - 2P AC". A value without an arm,
    /// including a number cast from outside the enum, gives an empty string instead of throwing as
    /// EvalLabels does, so a caller gets no error for a missing name.
    /// </summary>
    public static string GetFamilyTypeString(FamilyType familyType) => familyType switch
    {
        FamilyType.JacksBetter => "Jacks Or Better",
        FamilyType.Bonus => "Bonus Poker",
        FamilyType.BonusDeluxe => "Bonus Deluxe",
        FamilyType.DoubleBonus => "Double Bonus",
        FamilyType.DoubleDoubleBonus => "Double Double Bonus",
        FamilyType.TripleDoubleBonus => "Triple Double Bonus",
        FamilyType.DeucesWild => "Deuces Wild",
        FamilyType.DeucesWildBonus => "Deuces Wild Bonus",
        FamilyType.SuperDoubleDoubleBonus => "Super Double Double Bonus",
        FamilyType.TripleTripleBonus => "Triple Triple Bonus",
        FamilyType.WhiteHotAces => "White Hot Aces",
        FamilyType.DeucesWildDoubleBonus => "Deuces Wild Double Bonus",
        FamilyType.DeucesWildSuperBonus => "Deuces Wild Super Bonus",
        FamilyType.SuperAcesBonus => "Super Aces Bonus",
        FamilyType.JokerPokerKB => "Joker Poker - KB",
        FamilyType.JokerPoker2P => "Joker Poker - 2P",
        FamilyType.JokerPoker2PAC => "Joker Poker - 2P AC",
        FamilyType.AcesAndFaces => "Aces and Faces",
        FamilyType.RoyalAcesBonus => "Royal Aces Bonus",
        FamilyType.LooseDeuces => "Loose Deuces",
        FamilyType.TripleBonus => "Triple Bonus",
        FamilyType.BlackJackBonus => "Black Jack Bonus",
        FamilyType.SuperDoubleBonus => "Super Double Bonus",
        FamilyType.USA => "USA Poker",
        _ => "",
    };
}
