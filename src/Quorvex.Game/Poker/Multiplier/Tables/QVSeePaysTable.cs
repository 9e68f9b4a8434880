using Quorvex.Game.Poker.Pays;

namespace Quorvex.Game.Poker.Multiplier.Tables;

/// <summary>A pay table that may have fewer columns than there are bets. Those it has end at the bet, as far as they can.</summary>
public sealed class QVSeePaysTable : GameSeePaysTable
{
    protected override int GetAdjustedCol(int col) => col + Math.Max(0, Bet - Parts.ValueCols.Count);

    protected override void OnBetChanged()
    {
        base.OnBetChanged();
        UpdateValues();
    }
}
