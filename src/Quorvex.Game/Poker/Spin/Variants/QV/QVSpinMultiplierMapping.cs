using Quorvex.Game.Poker.Multiplier;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>
/// What each paytable row earns a line of QV spin for its next game: a line earns what a title game's hand does, by game
/// type alone, on the game types that QV spin offers.
/// </summary>
public sealed class QVSpinMultiplierMapping : QVMultiplierMapping<int>
{
    public static IReadOnlyList<FamilyType> Offered { get; } =
    [
        FamilyType.JacksBetter, FamilyType.Bonus, FamilyType.BonusDeluxe, FamilyType.DoubleBonus, FamilyType.DoubleDoubleBonus,
        FamilyType.TripleDoubleBonus, FamilyType.DeucesWild, FamilyType.DeucesWildBonus,
    ];

    protected override Dictionary<FamilyType, int[]> WinIndexToMultipliersFamilyMap =>
        QVSingleMultiplierMapping.FamilyTables.Where(table => Offered.Contains(table.Key)).ToDictionary();
}
