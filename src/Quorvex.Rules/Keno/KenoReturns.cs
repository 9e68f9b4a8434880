using System.Numerics;

namespace Quorvex.Rules.Keno;

/// <summary>The exact return of a table, worked from the hypergeometric odds of 20 numbers drawn of 80.</summary>
public static class KenoReturns
{
    public const int Drawn = 20;

    /// <summary>The share of the bet that a card of <paramref name="spots"/> spots gets back, as an exact fraction.</summary>
    public static (BigInteger Numerator, BigInteger Denominator) Of(KenoPaytable table, int spots)
    {
        var round = new FixedKenoRound(table);
        return Expected(spots, hits => KenoWinHelper.CalculateWinnings(round, spots, hits, bet: 1));
    }

    /// <summary>What a card of <paramref name="spots"/> spots gets on average of a value of its hits, as an exact fraction.</summary>
    public static (BigInteger Numerator, BigInteger Denominator) Expected(int spots, Func<int, int> valueOfHits)
    {
        var numerator = BigInteger.Zero;
        for (var hits = 0; hits <= spots; hits++)
            numerator += Choose(spots, hits) * Choose(KenoCard.BoardSize - spots, Drawn - hits) * valueOfHits(hits);
        return (numerator, Choose(KenoCard.BoardSize, Drawn));
    }

    /// <summary>The return in percent, rounded half up to <paramref name="places"/> places.</summary>
    public static string Percent(KenoPaytable table, int spots, int places = 4) => Percent(Of(table, spots), places);

    /// <summary>A share in percent, rounded half up to <paramref name="places"/> places.</summary>
    public static string Percent((BigInteger Numerator, BigInteger Denominator) share, int places = 4)
    {
        var (numerator, denominator) = share;
        var scale = BigInteger.Pow(10, places);
        var scaled = (numerator * 100 * scale * 2 + denominator) / (denominator * 2);
        var whole = BigInteger.DivRem(scaled, scale, out var fraction);
        return places == 0 ? $"{whole}" : $"{whole}.{fraction.ToString().PadLeft(places, '0')}";
    }

    /// <summary>The table's key, then its return for 1 spot, 2 spots and on to its last row.</summary>
    public static string Line(KenoPaytable table) =>
        string.Join(' ', [$"{table.TableKey}", .. Enumerable.Range(1, table.MaxSpots).Select(spots => Percent(table, spots))]);

    internal static BigInteger Choose(int n, int k)
    {
        if (k < 0 || k > n)
            return BigInteger.Zero;
        var result = BigInteger.One;
        for (var i = 1; i <= k; i++)
            result = result * (n - k + i) / i;
        return result;
    }
}
