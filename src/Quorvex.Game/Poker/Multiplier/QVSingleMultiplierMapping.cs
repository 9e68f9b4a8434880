/*
 * Supplies the tables from which GetMappingFor in the base class builds a paytable's map of hand
 * to multiplier. Entry n goes to row n, so a table with fewer entries than its paytable has rows
 * throws. Values must stay between 2 and 12, since the badge lists start at 2 and a hand's queue
 * resets when it loads a saved value above 12.
 */
namespace Quorvex.Game.Poker.Multiplier;

public sealed class QVSingleMultiplierMapping : QVMultiplierMapping<int>
{
    /// <summary>What each paytable row of a game type earns a hand for its next game, in row order.</summary>
    public static Dictionary<FamilyType, int[]> FamilyTables => new()
    {
        [FamilyType.JacksBetter] = [2, 2, 2, 12, 11, 7, 4, 3, 2],
        [FamilyType.Bonus] = [2, 2, 2, 2, 2, 12, 10, 8, 4, 3, 2],
        [FamilyType.BonusDeluxe] = [2, 2, 2, 12, 11, 7, 4, 3, 2],
        [FamilyType.DoubleBonus] = [2, 2, 2, 2, 2, 12, 10, 8, 4, 3, 2],
        [FamilyType.DoubleDoubleBonus] = [2, 2, 2, 2, 2, 2, 2, 12, 10, 8, 4, 3, 2],
        [FamilyType.TripleDoubleBonus] = [2, 2, 2, 2, 2, 2, 2, 12, 10, 8, 4, 3, 2],
        [FamilyType.DeucesWild] = [2, 2, 2, 2, 12, 7, 5, 5, 3, 2],
        [FamilyType.DeucesWildBonus] = [2, 2, 2, 2, 2, 2, 3, 12, 7, 6, 4, 3, 2],
        [FamilyType.JokerPokerKB] = [2, 2, 2, 2, 2, 7, 6, 5, 4, 3, 2],
        [FamilyType.JokerPoker2P] = [2, 2, 2, 2, 2, 7, 6, 5, 4, 3, 2],
        [FamilyType.JokerPoker2PAC] = [2, 2, 2, 2, 2, 7, 6, 5, 4, 3, 2],
    };

    protected override Dictionary<FamilyType, int[]> WinIndexToMultipliersFamilyMap => FamilyTables;

    /// <summary>
    /// Looked up before the family tables, so an entry here wins.
    /// </summary>
    protected override Dictionary<Family, int[]> WinIndexToMultipliersMap => new()
    {
        [Family.F7SF0] = [2, 2, 2, 2, 2, 2, 2, 12, 9, 8, 4, 3, 2],
    };
}
