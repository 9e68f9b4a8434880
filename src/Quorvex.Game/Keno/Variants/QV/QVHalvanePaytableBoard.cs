using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// QV Halvane keno's pays: each card's row also shows the multiplier in force and the one earned for the next game,
/// for the card's bet, spots and the denomination in play, and moves an earned one into force as the next draw starts.
/// </summary>
/// <remarks>It takes the views, rows and labels of a plain panel.</remarks>
[method: SetsRequiredMembers]
public class QVHalvanePaytableBoard(EightCardKenoPaytableBoard parts) : HalvanePaytableBoard(parts)
{
    /// <summary>The enabled panel, when it is a QV Halvane one.</summary>
    public static new QVHalvanePaytableBoard? Instance => EightCardKenoPaytableBoard.Instance as QVHalvanePaytableBoard;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(BetDenomSelectDialog.OnDenomChanged, OnDenomChanged);
        WhileEnabled(QVKenoGame.OnNextMultipliersSet, OnNextMultipliersSet);
        WhileEnabled(QVKenoGame.OnMultipliersLoaded, UpdateDisplayAll);
        WhileEnabled(QVKenoGame.OnMultipliersMoving, MoveNextMultipliersToCurrent);
    }

    /// <summary>A card's row: its bet, spots and multipliers; its hits and pay once it has hits, else none.</summary>
    public override void UpdateOverviewBoard(KenoCard card)
    {
        if (Row(card.Index) is not (var row, var qv))
            return;
        row.UpdateBet(qv.Bet);
        row.UpdatePicked(qv.Picked, qv);
        row.Multipliers.Show(qv);
        if (qv.Hits == 0)
        {
            row.ClearLastGame();
            return;
        }
        row.UpdateHits(qv.Hits, qv);
        if (qv.BaseWinnings > 0)
            row.UpdatePays(qv.BaseWinnings, qv.Winnings, qv.MultiplierCurrent);
    }

    /// <summary>Each denomination keeps multipliers of its own.</summary>
    public void OnDenomChanged(int denom) => UpdateDisplayAll();

    public void OnNextMultipliersSet()
    {
        foreach (var card in Cards)
        {
            if (Row(card.Index) is (var row, var qv))
                row.Multipliers.SetNext(qv.MultiplierNext);
        }
    }

    /// <summary>As a draw starts, before the multipliers change: a spent one goes, and an earned one slides into its place.</summary>
    public void MoveNextMultipliersToCurrent()
    {
        foreach (var card in Cards)
        {
            if (Row(card.Index) is (var row, var qv))
                row.Multipliers.MoveIntoForce(qv);
        }
    }

    (QVHalvanePaytableBoardOverviewRow Row, QVKenoCard Card)? Row(int index) =>
        index < CardRows.Count && index < Cards.Count && CardRows[index] is QVHalvanePaytableBoardOverviewRow row && Cards[index] is QVKenoCard card
            ? (row, card)
            : null;
}
