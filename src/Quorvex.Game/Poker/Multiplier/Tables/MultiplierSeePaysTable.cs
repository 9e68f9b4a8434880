using Quorvex.Game.Poker.Pays;

namespace Quorvex.Game.Poker.Multiplier.Tables;

/// <summary>Shows what each hand earns for the next game, in place of what it pays.</summary>
public sealed class MultiplierSeePaysTable : SeePaysTable
{
    protected override string GetPayTextFor(int col, PaytableItem item, bool isBetMax) =>
        QVBaseBonusController.Instance is QVBaseBonusController<int> bonus && bonus.MultiplierMap.TryGetValue(item.Eval, out var earned)
            ? $"{earned}X"
            : "";
}
