using Quorvex.Game.Poker.Pays;

namespace Quorvex.Game.Poker.Multiplier.Tables;

/// <summary>
/// A pay table that may have fewer columns than there are bets. With two, it shows the bet played and the next one up, and
/// at the highest bet the one below and the bet.
/// </summary>
public sealed class QVSeePaysTable : GameSeePaysTable
{
    protected override int GetAdjustedCol(int col)
    {
        var columns = Parts.ValueCols.Count;
        return Math.Clamp(col + Bet - columns + 1, col, col - columns + HighestBet);
    }

    protected override void OnBetChanged()
    {
        base.OnBetChanged();
        UpdateValues();
    }
}
