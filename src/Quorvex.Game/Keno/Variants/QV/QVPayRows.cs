using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>A QV card's row on a pays panel, the plain QV one or the Halvane one.</summary>
public interface IQVPayRow
{
    /// <summary>What the row shows of the card's two multipliers, and their move.</summary>
    QVMultiplierLabels Multipliers { get; }

    void UpdateBet(int bet);

    void ShowCardPicks(KenoCard card);

    void ShowCardHits(KenoCard card);

    /// <summary>The pay at multiplier 1, and with a multiplier in force what it comes to.</summary>
    void UpdatePays(int basePays, int totalPays, int multi);

    void ClearLastGame();
}

/// <summary>What both QV pays panels show on their cards' rows, so that each shows it alike.</summary>
public static class QVPayRows
{
    /// <summary>A card's row: its bet, spots and multipliers; its hits and pay once it has hits, else none.</summary>
    public static void Show(IQVPayRow row, QVKenoCard card)
    {
        row.UpdateBet(card.Bet);
        row.ShowCardPicks(card);
        row.Multipliers.Show(card);
        if (card.Hits == 0)
        {
            row.ClearLastGame();
            return;
        }
        row.ShowCardHits(card);
        if (card.BaseWinnings > 0)
            row.UpdatePays(card.BaseWinnings, card.Winnings, card.MultiplierCurrent);
    }

    public static void SetNext(IEnumerable<(IQVPayRow Row, QVKenoCard Card)> rows)
    {
        foreach (var (row, card) in rows)
            row.Multipliers.SetNext(card.MultiplierNext);
    }

    /// <summary>As a draw starts, before the multipliers change: a spent one goes, and an earned one slides into its place.</summary>
    public static void MoveIntoForce(IEnumerable<(IQVPayRow Row, QVKenoCard Card)> rows)
    {
        foreach (var (row, card) in rows)
            row.Multipliers.MoveIntoForce(card);
    }

    /// <summary>Each row beside its card, where both are QV ones.</summary>
    public static IEnumerable<(IQVPayRow Row, QVKenoCard Card)> Pair<TRow>(IReadOnlyList<TRow> rows, IReadOnlyList<KenoCard> cards)
    {
        for (var i = 0; i < rows.Count && i < cards.Count; i++)
        {
            if (rows[i] is IQVPayRow row && cards[i] is QVKenoCard card)
                yield return (row, card);
        }
    }
}
