using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>The pay panel of the Halvane games: the pays of the card shown follow its bet at the multiplier in force.</summary>
/// <remarks>It takes the views, rows and labels of a plain panel.</remarks>
[method: SetsRequiredMembers]
public class HalvanePaytableBoard(EightCardKenoPaytableBoard parts) : EightCardKenoPaytableBoard(parts)
{
    public override void OnBetChanged()
    {
        base.OnBetChanged();
        if (!InOverview && ActiveBoardIndex < Cards.Count)
            UpdateDisplay(Cards[ActiveBoardIndex].Picked, Multiplier);
    }
}
