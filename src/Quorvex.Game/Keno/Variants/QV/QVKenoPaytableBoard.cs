using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.Variants.MultiCard;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// QV keno's pay panel: each card's summary row also shows the multiplier in force and the one earned for the next
/// game, for the card's bet, spots and the denomination in play.
/// </summary>
public class QVKenoPaytableBoard : MultiCardKenoPaytableBoard
{
    /// <summary>The enabled panel, when it is a QV keno one.</summary>
    public static new QVKenoPaytableBoard? Instance => MultiKenoPaytableBoard.Instance as QVKenoPaytableBoard;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(BetDenomSelectDialog.OnDenomChanged, OnDenomChanged);
        WhileEnabled(QVKenoGame.OnNextMultipliersSet, OnNextMultipliersSet);
        WhileEnabled(QVKenoGame.OnMultipliersLoaded, UpdateOverviewBoards);
        WhileEnabled(QVKenoGame.OnMultipliersMoving, MoveNextMultipliersToCurrent);
    }

    public override void UpdateOverviewBoard(int index)
    {
        if (Row(index) is not (var row, var card))
            return;
        row.UpdateBet(card.Bet);
        row.UpdatePicked(card.Picked);
        row.Multipliers.Show(card);
        if (card.Hits == 0)
        {
            row.ClearLastGame();
            return;
        }
        row.UpdateHits(card.Hits);
        if (card.BaseWinnings > 0)
            row.UpdatePays(card.BaseWinnings, card.Winnings, card.MultiplierCurrent);
    }

    /// <summary>Each denomination keeps multipliers of its own.</summary>
    public void OnDenomChanged(int denom) => UpdateOverviewBoards();

    public void OnNextMultipliersSet()
    {
        for (var i = 0; i < OverviewRows.Count; i++)
        {
            if (Row(i) is (var row, var card))
                row.Multipliers.SetNext(card.MultiplierNext);
        }
    }

    /// <summary>As a draw starts, before the multipliers change: a spent one goes, and an earned one slides into its place.</summary>
    public void MoveNextMultipliersToCurrent()
    {
        for (var i = 0; i < OverviewRows.Count; i++)
        {
            if (Row(i) is (var row, var card))
                row.Multipliers.MoveIntoForce(card);
        }
    }

    (QVKenoPaytableBoardOverviewRow Row, QVKenoCard Card)? Row(int index) =>
        index < OverviewRows.Count && index < Cards.Count && OverviewRows[index] is QVKenoPaytableBoardOverviewRow row && Cards[index] is QVKenoCard card
            ? (row, card)
            : null;
}
