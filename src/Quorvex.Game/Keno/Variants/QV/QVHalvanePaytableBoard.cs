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

    public override void UpdateOverviewBoard(KenoCard card)
    {
        if (card.Index < CardRows.Count && CardRows[card.Index] is IQVPayRow row && card is QVKenoCard qv)
            QVPayRows.Show(row, qv);
    }

    /// <summary>Each denomination keeps multipliers of its own.</summary>
    public void OnDenomChanged(int denom) => UpdateDisplayAll();

    public void OnNextMultipliersSet() => QVPayRows.SetNext(QVPayRows.Pair(CardRows, Cards));

    public void MoveNextMultipliersToCurrent() => QVPayRows.MoveIntoForce(QVPayRows.Pair(CardRows, Cards));
}
