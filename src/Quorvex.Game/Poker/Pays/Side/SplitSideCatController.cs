/*
 * Replaces the base bet update so that cells and bet headers together show either one bet or a low
 * and high pair.
 */
using Quorvex.Game.Poker.Betting;

namespace Quorvex.Game.Poker.Pays.Side;

/// <summary>The side cells of a screen whose hands may carry different bets. Its templates are split cells.</summary>
public class SplitSideCatController : SideCatController
{
    public required IReadOnlyList<SplitSideCatBetHeader> BetHeaders { get; init; }

    protected override void OnBetChanged()
    {
        if (SideCats.Count == 0)
            return;

        var bets = BetManager.Current;
        var (high, isSplit) = (bets.GetBetForHand(0), bets.IsBetSplit(includeInactiveHands: false));
        // Hand 0 is taken to carry the higher bet; the first different one is the low. Bets of 5,
        // 5, 3 give high 5 and low 3, and equal bets give the same value twice.
        var low = bets.Bets.FirstOrDefault(bet => bet != high, high);
        // Cast throws on a cell of another type, so both templates need a SplitSideCat.
        foreach (var cell in SideCats.Cast<SplitSideCat>())
        {
            if (isSplit)
                cell.SetBet(low, high);
            else if (high == bets.MaximumBetPerHand)
                cell.SetMaxBet();
            else
                cell.SetBet(high);
        }

        foreach (var header in BetHeaders)
        {
            if (isSplit)
                header.SetBet(low, high);
            else
                header.SetBet(high);
        }
    }

    protected override void BuildSideCats(SideCatConfigs.GameTypeConfiguration configuration)
    {
        base.BuildSideCats(configuration);
        foreach (var header in BetHeaders)
            header.Node.Active = true;
    }
}
