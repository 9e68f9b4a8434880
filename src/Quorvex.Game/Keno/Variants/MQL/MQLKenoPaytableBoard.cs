using Quorvex.Game.Keno.Pays;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>
/// MQL keno's pay panel: a winning card's row shows its pay, and under a multiplier what it comes to, once the
/// multiplier's roll has landed it.
/// </summary>
public sealed class MQLKenoPaytableBoard : FourCardKenoPaytableBoard
{
    public static new MQLKenoPaytableBoard? Instance => MultiKenoPaytableBoard.Instance as MQLKenoPaytableBoard;

    /// <summary>Every card's row, in either view, so that the summary is right whenever it is next shown.</summary>
    public void UpdateDisplayAll() => UpdateOverviewBoards();

    /// <summary>A multiplier still to roll is not given away: the pays show it once the roll has landed it.</summary>
    public override void OnMultiplierUpdated(int multi)
    {
        if (MQLKenoGame.Instance is not { GetBonus: true })
            base.OnMultiplierUpdated(multi);
    }

    /// <summary>The landed multiplier, on the pays of the card shown and on every card's row.</summary>
    public void ShowMultiplier(int multi)
    {
        base.OnMultiplierUpdated(multi);
        UpdateDisplayAll();
    }

    public override void UpdateOverviewBoard(int index)
    {
        base.UpdateOverviewBoard(index);
        if (index < OverviewRows.Count && index < Cards.Count && Cards[index] is { Hits: > 0, Winnings: > 0 } card)
            OverviewRows[index].PaysLabel.Text = MQLKenoGame.Instance is { GetBonus: true } ? $"{KenoWinHelper.CalculateWinnings(card, card.Bet, 1)}" : card.WinningsText;
    }
}
