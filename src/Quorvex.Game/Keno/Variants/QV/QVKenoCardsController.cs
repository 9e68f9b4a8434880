using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>Builds QV keno's cards, which keep their multipliers apart by the denomination in play.</summary>
public class QVKenoCardsController : KenoCardsController
{
    protected override KenoCard NewCard(int index, KenoCardSaveData? saveData, IKenoRound round) =>
        new QVKenoCard(index, saveData, KenoCard.BoardSize, round, DenomIndex);

    /// <summary>A denomination without an entry reads multipliers of 1 and keeps none.</summary>
    static int DenomIndex()
    {
        var index = QVKenoMultipliers.DenomIndex(CreditManager.Denom);
        if (index < 0)
            Log.Error("Denom not accounted for in switch statement.");
        return index;
    }
}
