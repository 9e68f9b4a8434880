using Quorvex.Rules;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// What a Sethara bonus still owes when its screen goes before the bonus has been paid, as a close that cannot wait for
/// twelve free games at the slowest speed: the free game being drawn is worked from its numbers, and those not yet
/// begun are drawn at once from full bags, on the same cards and bets at the bonus's multiplier.
/// </summary>
public static class SetharaBonusSettlement
{
    /// <param name="inPlay">The numbers of the free game being drawn, whose win is not yet counted; null between games.</param>
    /// <param name="gamesLeft">Free games not yet counted, the one being drawn among them.</param>
    public static int WinOfGamesLeft(IReadOnlyList<KenoCard> cards, KenoPaytable? table, int multiplier, int[]? inPlay, int gamesLeft, Random random)
    {
        var win = 0L;
        for (var game = 0; game < gamesLeft; game++)
        {
            var drawn = game == 0 && inPlay is not null
                ? inPlay
                : [.. Shuffler.ShuffleList([.. Enumerable.Range(1, KenoCard.BoardSize)], random).Take(KenoGame.NumDrawnNumbers)];
            foreach (var card in cards.Where(card => card.Bet > 0))
            {
                var picks = card.Values.Where(value => value.IsPicked).Select(value => value.Number).ToHashSet();
                win += KenoWinHelper.CalculateWinnings(table, picks.Count, drawn.Count(picks.Contains), card.Bet, multiplier);
            }
        }
        return (int)Math.Min(win, int.MaxValue);
    }
}
