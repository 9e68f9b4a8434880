/*
 * Checks the roll that decides whether the feature is active: it triggers when the number drawn is
 * at or below the weight. A loaded generator fixes the number to test the boundary, and a seeded
 * one tests the range.
 */
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Rules.Tests.Spin;

public class LumidraPaytableTests
{
    /// <summary>Rolls the same number every time.</summary>
    sealed class Loaded(int roll) : Random
    {
        /// <summary>
        /// The limit is ignored, so a roll of 999 reaches the comparison whatever the total is.
        /// </summary>
        public override int Next(int maxValue) => roll;
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(89, 89, true)]
    [InlineData(89, 90, false)]
    [InlineData(999, 999, true)]
    [InlineData(1000, 999, true)]
    public void A_roll_at_or_below_the_weight_triggers(int weight, int roll, bool triggers) =>
        Assert.Equal(triggers, new LumidraPaytable(Family.F0SF0) { LumidraActiveWeight = weight }.LumidraActive(new Loaded(roll)));

    [Fact]
    public void The_roll_is_one_of_the_totals()
    {
        var rolls = new Random(7);
        // No roll is as low as -1. With a total of 4 the rolls are 0 to 3, so a weight of 3 below
        // triggers each time.
        var paytable = new LumidraPaytable(Family.F0SF0) { LumidraActiveWeight = -1, LumidraTotals = 4 };
        Assert.DoesNotContain(Enumerable.Range(0, 200), _ => paytable.LumidraActive(rolls));
        paytable.LumidraActiveWeight = 3;
        Assert.All(Enumerable.Range(0, 200), _ => Assert.True(paytable.LumidraActive(rolls)));
    }
}
