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

    /// <summary>
    /// Eggs that count only on the card's spots: given the card's hits, how many of the eggs lie on the hit spots is
    /// the draw of the eggs' cells among the board's, so the return is the table's pay for each count of hits times
    /// the multiplier that the eggs on that many numbers give on average.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(10)]
    public void Eggs_on_the_spots_alone_multiply_each_count_of_hits_by_the_eggs_that_lie_on_them(int spots)
    {
        int[] multipliers = [1, 1, 2, 6, 12];
        var table = Table(KenoPaytable.Key.FourCardGrondak);
        var round = new FixedKenoRound(table);
        BigInteger Choose(int n, int k) => k < 0 || k > n ? 0 : Enumerable.Range(1, k).Aggregate(BigInteger.One, (product, i) => product * (n - k + i) / i);
        BigInteger OnHits(int hits) => Enumerable.Range(0, 5).Aggregate(BigInteger.Zero, (sum, eggs) => sum + Choose(hits, eggs) * Choose(80 - hits, 4 - eggs) * multipliers[eggs]);
        var numerator = BigInteger.Zero;
        for (var hits = 0; hits <= spots; hits++)
            numerator += Choose(spots, hits) * Choose(80 - spots, 20 - hits) * KenoWinHelper.CalculateWinnings(round, spots, hits, bet: 1) * OnHits(hits);
        AssertSame((numerator, Choose(80, 20) * Choose(80, 4)), KenoFeatureReturns.WithEggsOnSpots(table, spots, eggs: 4, eggs => multipliers[eggs]));
    }
}
