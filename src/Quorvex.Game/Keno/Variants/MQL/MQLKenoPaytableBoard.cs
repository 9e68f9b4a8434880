using Quorvex.Game.Keno.Pays;

namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>MQL keno's pay panel: a winning card's row shows its pay, and under a multiplier what it comes to.</summary>
public sealed class MQLKenoPaytableBoard : FourCardKenoPaytableBoard
{
    public static new MQLKenoPaytableBoard? Instance => MultiKenoPaytableBoard.Instance as MQLKenoPaytableBoard;

    /// <summary>Every card's row, in either view, so that the summary is right whenever it is next shown.</summary>
    public void UpdateDisplayAll() => UpdateOverviewBoards();

    public override void UpdateOverviewBoard(int index)
    {
        base.UpdateOverviewBoard(index);
        if (index < OverviewRows.Count && index < Cards.Count && Cards[index] is { Hits: > 0, Winnings: > 0 } card)
            OverviewRows[index].PaysLabel.Text = card.WinningsText;
    }
}
