namespace Quorvex.Rules.Keno;

/// <summary>
/// A card that earns a multiplier for its next game from its hits. What it earns is kept apart for each bet, spot count
/// and denomination, and pays only when the card is played again with the same three.
/// </summary>
/// <param name="denomIndex">The entry of the denomination in play, or -1 for one that has none.</param>
public sealed class QVKenoCard(int index, KenoCardSaveData? saveData, int len, IKenoRound round, Func<int> denomIndex)
    : KenoCard(index, saveData, len, round)
{
    /// <summary>The multipliers that this game's wins are paid at.</summary>
    public QVKenoMultiplierTable MultipliersCurrentTable { get; private set; } = new();

    /// <summary>The multipliers earned for the next game.</summary>
    public QVKenoMultiplierTable MultipliersNextTable { get; private set; } = new();

    public int MultiplierCurrent => MultipliersCurrentTable[Bet, Picked, denomIndex()];

    public int MultiplierNext => MultipliersNextTable[Bet, Picked, denomIndex()];

    public bool HasCurrentMultiplier => MultiplierCurrent > 1;

    public bool HasNextMultiplier => MultiplierNext > 1;

    /// <summary>The win at multiplier 1.</summary>
    public int BaseWinnings => KenoWinHelper.CalculateWinnings(Round.Paytable, Picked, Hits, Bet, 1);

    /// <summary>Paid at the card's own multiplier; the round's plays no part.</summary>
    public override int Winnings => KenoWinHelper.CalculateWinnings(Round.Paytable, Picked, Hits, Bet, MultiplierCurrent);

    public override string WinningsText => KenoWinHelper.CalculateWinningsText(Round.Paytable, Picked, Hits, Bet, MultiplierCurrent);

    public void SetMultiplierCurrent(int multiplier) => MultipliersCurrentTable[Bet, Picked, denomIndex()] = multiplier;

    public void SetMultiplierNext(int multiplier) => MultipliersNextTable[Bet, Picked, denomIndex()] = multiplier;

    /// <summary>After a draw: what this game's hits earn for the next game at the same bet, spots and denomination.</summary>
    public void EarnNextMultiplier() => SetMultiplierNext(QVKenoMultipliers.GetMultiplier(Picked, Hits));

    /// <summary>As a draw starts: an earned multiplier of 2 or more comes into force and is spent; otherwise none is.</summary>
    public void TakeNextMultiplier()
    {
        var next = MultiplierNext;
        SetMultiplierCurrent(next >= 2 ? next : 1);
        SetMultiplierNext(1);
    }

    public QVKenoMultiplierSaveFile GetMultiplierSave() => new(Index, MultipliersCurrentTable.ToSave(), MultipliersNextTable.ToSave());

    /// <summary>A table left out keeps the card's own.</summary>
    public void RestoreMultipliers(QVKenoMultiplierTable? current, QVKenoMultiplierTable? next)
    {
        MultipliersCurrentTable = current ?? MultipliersCurrentTable;
        MultipliersNextTable = next ?? MultipliersNextTable;
    }
}
