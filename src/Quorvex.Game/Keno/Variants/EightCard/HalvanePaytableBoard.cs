using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>The pay panel of the Halvane games: the pays of the card shown follow its bet at the multiplier in force.</summary>
public class HalvanePaytableBoard : EightCardKenoPaytableBoard
{
    public HalvanePaytableBoard()
    {
    }

    /// <summary>A Halvane panel of another kind over the views, rows and labels of <paramref name="parts"/>.</summary>
    [SetsRequiredMembers]
    protected HalvanePaytableBoard(EightCardKenoPaytableBoard parts) : base(parts)
    {
    }

    public override void OnBetChanged()
    {
        base.OnBetChanged();
        if (!InOverview && ActiveBoardIndex < Cards.Count)
            UpdateDisplay(Cards[ActiveBoardIndex].Picked, Multiplier);
    }
}
