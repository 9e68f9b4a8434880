using System.Numerics;

namespace Quorvex.Rules.Keno;

/// <summary>The multiplier that MQL keno's multiplier ball draws for the round, and what it is worth on average.</summary>
public static class MQLKenoMultipliers
{
    /// <summary>A draw from 1 to <see cref="Ways"/>, and the multiplier of every draw up to that bound: 55, 3, 3, 2 and 1 in 64.</summary>
    static readonly (int UpTo, int Multiplier)[] Odds = [(55, 1), (58, 2), (61, 3), (63, 4), (64, 5)];

    public static int Ways => Odds[^1].UpTo;

    /// <summary>The multiplier of a draw from 1 to <see cref="Ways"/>.</summary>
    public static int Of(int draw) => Odds.First(odds => draw <= odds.UpTo).Multiplier;

    /// <summary>The average multiplier, as an exact fraction.</summary>
    public static (BigInteger Numerator, BigInteger Denominator) Expected =>
        (Enumerable.Range(1, Ways).Sum(Of), Ways);

    /// <summary>
    /// The return of a card of that many spots on a table of four cards at equal bets, with the bonus bet of one card's
    /// beside them: every round is multiplied, since the multiplier ball is always one of the 20 drawn.
    /// </summary>
    public static (BigInteger Numerator, BigInteger Denominator) AsPlayed(KenoPaytable table, int spots, int cards)
    {
        var (pays, ways) = KenoReturns.Of(table, spots);
        var (multiplied, draws) = Expected;
        return (pays * multiplied * cards, ways * draws * (cards + 1));
    }
}
