using System.Numerics;
using Quorvex.Rules.Keno;

namespace Quorvex.Rules.Tests.Keno;

public class KenoFeatureReturnsTests
{
    static KenoPaytable Table(KenoPaytable.Key key) => KenoPaytableValues.GetPaytable(key)!;

    static void AssertSame((BigInteger Numerator, BigInteger Denominator) expected, (BigInteger Numerator, BigInteger Denominator) actual) =>
        Assert.Equal(expected.Numerator * actual.Denominator, actual.Numerator * expected.Denominator);

    /// <summary>Eggs that multiply by nothing, and free games that are never played, leave what the table pays.</summary>
    [Theory]
    [InlineData(KenoPaytable.Key.Grondak, 2)]
    [InlineData(KenoPaytable.Key.Grondak, 10)]
    [InlineData(KenoPaytable.Key.Sethara, 3)]
    [InlineData(KenoPaytable.Key.Sethara, 8)]
    public void A_feature_that_adds_nothing_returns_what_the_table_does(KenoPaytable.Key key, int spots)
    {
        var table = Table(key);
        AssertSame(KenoReturns.Of(table, spots), KenoFeatureReturns.WithEggs(table, spots, eggs: 3, _ => 1));
        AssertSame(KenoReturns.Of(table, spots), KenoFeatureReturns.WithFreeGames(table, spots, games: 0, multiplier: 2));
    }

    /// <summary>
    /// The eggs lie where they like, whatever the draw, so how many of them a draw hatches does not depend on the card's
    /// hits: the return is the table's times the multiplier that the hatched eggs give on average.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(10)]
    public void Three_eggs_multiply_the_tables_return_by_their_average_multiplier(int spots)
    {
        int[] multipliers = [1, 1, 4, 8];
        var table = Table(KenoPaytable.Key.Grondak);
        var (plain, draws) = KenoReturns.Of(table, spots);
        BigInteger Choose(int n, int k) => Enumerable.Range(1, k).Aggregate(BigInteger.One, (product, i) => product * (n - k + i) / i);
        var average = Enumerable.Range(0, 4).Aggregate(BigInteger.Zero, (sum, hatched) => sum + Choose(20, hatched) * Choose(60, 3 - hatched) * multipliers[hatched]);
        AssertSame((plain * average, draws * Choose(80, 3)), KenoFeatureReturns.WithEggs(table, spots, eggs: 3, hatched => multipliers[hatched]));
    }
}
