using System.Numerics;

namespace Quorvex.Rules.Keno;

/// <summary>
/// The return of a QV keno card played game after game at one bet, spot count and denomination. Every game is paid at
/// the multiplier that the card's game before earned, and a bonus bet as large as the card's is taken beside it. The
/// draws are independent, so in the long run a game returns the table's average pay times the average multiplier
/// earned, over what the two bets cost.
/// </summary>
public static class QVKenoReturns
{
    /// <summary>The whole bet as a multiple of the card's bet, with the matching bonus bet.</summary>
    public const int BetsPerCardBet = 2;

    public static (BigInteger Numerator, BigInteger Denominator) AsPlayed(KenoPaytable table, int spots)
    {
        var (pays, ways) = KenoReturns.Of(table, spots);
        var (multipliers, _) = KenoReturns.Expected(spots, hits => QVKenoMultipliers.GetMultiplier(spots, hits));
        return (pays * multipliers, ways * ways * BetsPerCardBet);
    }
}
