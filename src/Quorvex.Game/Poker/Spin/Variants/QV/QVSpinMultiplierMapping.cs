using Quorvex.Game.Poker.Multiplier;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>What each paytable row earns a line of QV spin for its next game. Only these game types are offered.</summary>
public sealed class QVSpinMultiplierMapping : QVMultiplierMapping<int>
{
    protected override Dictionary<FamilyType, int[]> WinIndexToMultipliersFamilyMap => new()
    {
        [FamilyType.JacksBetter] = [2, 2, 2, 12, 11, 7, 4, 3, 2],
        [FamilyType.Bonus] = [2, 2, 2, 2, 2, 12, 10, 8, 4, 3, 2],
        [FamilyType.BonusDeluxe] = [2, 2, 2, 12, 11, 7, 4, 3, 2],
        [FamilyType.DoubleBonus] = [2, 2, 2, 2, 2, 12, 10, 8, 4, 3, 2],
        [FamilyType.DoubleDoubleBonus] = [2, 2, 2, 2, 2, 2, 2, 12, 10, 8, 4, 3, 2],
        [FamilyType.TripleDoubleBonus] = [2, 2, 2, 2, 2, 2, 2, 12, 10, 8, 4, 3, 2],
        [FamilyType.DeucesWild] = [2, 2, 2, 2, 12, 7, 5, 5, 3, 2],
        [FamilyType.DeucesWildBonus] = [2, 2, 2, 2, 2, 2, 3, 12, 7, 6, 4, 3, 2],
    };
}
