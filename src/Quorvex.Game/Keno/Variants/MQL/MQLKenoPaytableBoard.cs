using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>
/// MQL keno's pay panel: a winning card's row shows its pay, and under a multiplier what it comes to, once the
/// multiplier's roll has landed it.
/// </summary>
/// <remarks>It takes the views, rows and labels of a plain panel.</remarks>
[method: SetsRequiredMembers]
public sealed class MQLKenoPaytableBoard(EightCardKenoPaytableBoard parts) : HalvanePaytableBoard(parts)
{
    public static new MQLKenoPaytableBoard? Instance => EightCardKenoPaytableBoard.Instance as MQLKenoPaytableBoard;

    static bool Rolling => MQLKenoGame.Instance is { GetBonus: true };

    /// <summary>A multiplier still to roll is not given away: the pays show it once the roll has landed it.</summary>
    public override void OnMultiplierUpdated(int multi)
    {
        if (!Rolling)
            base.OnMultiplierUpdated(multi);
    }

    /// <summary>The landed multiplier, on the pays of the card shown and on every card's row.</summary>
    public void ShowMultiplier(int multi)
    {
        base.OnMultiplierUpdated(multi);
        UpdateDisplayAll();
    }

    /// <summary>A winning card's pay reads as its win and, under a landed multiplier, what that comes to.</summary>
    public override void UpdateOverviewBoard(KenoCard card)
    {
        base.UpdateOverviewBoard(card);
        if (card.Index >= CardRows.Count || card is not { Hits: > 0, Winnings: > 0 })
            return;
        if (Rolling)
        {
            var plain = KenoWinHelper.CalculateWinnings(card, card.Bet, 1);
            CardRows[card.Index].UpdatePays(plain, $"{plain}");
        }
        else
        {
            CardRows[card.Index].UpdatePays(card.Winnings, card.WinningsText);
        }
    }
}
