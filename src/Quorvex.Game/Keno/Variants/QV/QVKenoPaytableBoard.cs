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
        if (index < OverviewRows.Count && index < Cards.Count && OverviewRows[index] is IQVPayRow row && Cards[index] is QVKenoCard card)
            QVPayRows.Show(row, card);
    }

    /// <summary>Each denomination keeps multipliers of its own.</summary>
    public void OnDenomChanged(int denom) => UpdateOverviewBoards();

    public void OnNextMultipliersSet() => QVPayRows.SetNext(QVPayRows.Pair(OverviewRows, Cards));

    public void MoveNextMultipliersToCurrent() => QVPayRows.MoveIntoForce(QVPayRows.Pair(OverviewRows, Cards));
}
