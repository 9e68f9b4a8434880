/*
 * Checks the fixed tables behind the multipliers, the bonus wheel and the win sounds without
 * starting the game. The random tables are walked through every possible draw, from 0 to one below
 * the total, so the averages are exact means and not samples. A change to a weight, a prize or the
 * order of entries therefore fails here and needs its expected numbers worked out again.
 */
using Quorvex.Game.Poker.Variants.FiftyAndHundred;
using Quorvex.Game.Poker.Variants.MQL;
using Quorvex.Game.Poker.Variants.Orbisk;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker.Variants;

/// <summary>The fixed tables of the dormant games: every draw finds one entry, and the means are what the bets pay for.</summary>
public class WeightTablesTests
{
    [Fact]
    public void The_multipliers_cover_all_1500_draws_without_a_gap_and_average_1_203()
    {
        var table = MQLMultiplierWeights.Multipliers;
        Assert.Equal(0, table[0].MinChance);
        // Pairs each entry with its neighbour: a range must start one above the end of the range
        // before, which rules out both gaps and overlaps.
        Assert.All(table.Zip(table.Skip(1)), pair => Assert.Equal(pair.First.MaxChance + 1, pair.Second.MinChance));
        Assert.Equal(MQLMultiplierWeights.TotalChances - 1, table[^1].MaxChance);

        var drawn = Enumerable.Range(0, MQLMultiplierWeights.TotalChances).Select(MQLMultiplierWeights.MultiplierFor).ToList();
        Assert.Equal(1.203, drawn.Average(), precision: 3);
        Assert.Equal([1, 2, 3, 4, 5, 8, 10], drawn.Distinct());
        // Draws 1399 and 1400 lie on either side of the step from 1 to 2, and 1499 is the last
        // draw there is.
        Assert.Equal((1, 2, 10), (MQLMultiplierWeights.MultiplierFor(1399), MQLMultiplierWeights.MultiplierFor(1400), MQLMultiplierWeights.MultiplierFor(1499)));
    }

    [Theory]
    [InlineData(0, 0, 400)]
    [InlineData(25, 0, 400)]
    [InlineData(26, 1, 2000)]
    [InlineData(153, 10, 300)]
    public void A_draw_of_the_wheel_lands_on_its_segment_in_table_order(int draw, int segment, int prize)
    {
        // Weights add up in table order: segment 0 weighs 26 and so takes draws 0 to 25, and draw
        // 26 is the first of segment 1.
        var found = WheelWeights.SegmentFor(draw);
        Assert.Equal((segment, prize), (found?.Index, found?.WinValue));
    }

    [Fact]
    public void The_wheel_weighs_154_in_all_and_pays_427_92_on_average()
    {
        Assert.Equal(154, WheelWeights.TotalWeight);
        Assert.Equal(Enumerable.Range(0, 11), WheelWeights.WheelWins.Select(segment => segment.Index));
        var prizes = Enumerable.Range(0, WheelWeights.TotalWeight).Select(draw => WheelWeights.SegmentFor(draw)!.WinValue).ToList();
        Assert.Equal(427.92, prizes.Average(), precision: 2);
        // Draws run from 0 to 153, so the total itself, 154, is already past the last segment and
        // finds none.
        Assert.Null(WheelWeights.SegmentFor(WheelWeights.TotalWeight));
    }

    [Theory]
    [InlineData(EvalType.RoyalFlush_NoWilds, 12)]
    [InlineData(EvalType.FiveJokers, 11)]
    [InlineData(EvalType.FourJokers, 10)]
    [InlineData(EvalType.FourAcesOrJacks, 10)]
    [InlineData(EvalType.StraightFlush, 9)]
    [InlineData(EvalType.KingsBetter, 2)]
    [InlineData(EvalType.PairAces, 1)]
    [InlineData(EvalType.None, 0)]
    public void Each_rank_has_its_step_among_thirteen_sounds(EvalType eval, int step) =>
        Assert.Equal(step, FiftyAndHundredPlayEvalAudioStrategy.ReturnSoundIndex(eval));

    [Fact]
    // A rank missing from the table falls back to the step of no hand, 0: every paying rank must find a step above it.
    public void Every_rank_a_paytable_can_test_has_a_sound_step()
    {
        Assert.Equal(0, FiftyAndHundredPlayEvalAudioStrategy.ReturnSoundIndex(EvalType.None));
        // Steps 1 to 12 belong to the ranks that pay; together with 0 for no hand they make up the
        // thirteen sounds.
        Assert.All(Enum.GetValues<EvalType>().Where(eval => eval != EvalType.None),
            eval => Assert.InRange(FiftyAndHundredPlayEvalAudioStrategy.ReturnSoundIndex(eval), 1, 12));
    }
}
