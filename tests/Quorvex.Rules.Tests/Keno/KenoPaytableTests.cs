/*
 * Checks how KenoWinHelper turns a paytable row into winnings and win text, how KenoPaytableValues
 * looks tables up by key, and how KenoReturns works out the long-run return. A row belongs to a
 * spot count and has either one entry per spot or a single entry, as for a count that pays
 * nothing.
 */
using Quorvex.Rules.Keno;
using static Quorvex.Rules.Keno.KenoPaytable.Key;

namespace Quorvex.Rules.Tests.Keno;

public class KenoPaytableTests
{
    static KenoPaytable Table(KenoPaytable.Key key) => KenoPaytableValues.GetPaytable(key)!;

    /// <summary>
    /// Classic pays 10,000 for ten of ten, so a bet of 3 at multiplier 2 wins 60,000. A bet of 0 or
    /// more spots than the table has rows wins 0.
    /// </summary>
    [Theory]
    [InlineData(Classic, 10, 10, 1, 1, 10_000)]
    [InlineData(Classic, 10, 10, 3, 2, 60_000)]
    [InlineData(Classic, 6, 4, 2, 1, 8)]
    [InlineData(Power, 2, 1, 4, 1, 4)]
    [InlineData(Power, 2, 0, 4, 1, 0)]
    [InlineData(TFSWay, 5, 5, 1, 1, 0)]
    [InlineData(FourCardGrondak, 10, 8, 1, 1, 265)]
    [InlineData(Grondak, 10, 8, 1, 1, 275)]
    [InlineData(EightCard, 2, 2, 1, 1, 0)]
    [InlineData(EightCard, 3, 3, 1, 1, 48)]
    [InlineData(FourCardQV, 3, 1, 5, 1, 5)]
    [InlineData(Classic, 11, 1, 1, 1, 0)]
    [InlineData(FourCardQV, 9, 9, 1, 1, 0)]
    [InlineData(Classic, 4, 4, 0, 1, 0)]
    public void A_card_wins_bet_times_pay_times_multiplier(KenoPaytable.Key key, int picks, int hits, int bet, int multiplier, int win) =>
        Assert.Equal(win, KenoWinHelper.CalculateWinnings(Table(key), picks, hits, bet, multiplier));

    [Fact]
    public void A_win_too_large_for_the_meter_is_held_at_its_top()
    {
        // The full product is 40 trillion, far past int.MaxValue at 2,147,483,647, so the win must
        // be capped and not wrap round.
        Assert.Equal(int.MaxValue, KenoWinHelper.CalculateWinnings(Table(Classic), 10, 10, 80_000, 50_000));
    }

    /// <summary>
    /// A win above zero shows its multiplier only when that is over 1: 4 a coin times 2 is 8, then
    /// 8 X 3 = 24. A win of zero shows it after a star, even when it is 1.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 2, 1, "8")]
    [InlineData(6, 4, 2, 3, "8 X 3 = 24")]
    [InlineData(6, 0, 2, 3, "0 * 3")]
    [InlineData(6, 4, 0, 1, "0 * 1")]
    public void The_win_text_shows_the_multiplier_only_when_one_is_in_force(int picks, int hits, int bet, int multiplier, string text) =>
        Assert.Equal(text, KenoWinHelper.CalculateWinningsText(Table(Classic), picks, hits, bet, multiplier));

    [Fact]
    public void Rows_are_looked_up_by_spot_count_and_a_count_beyond_the_table_pays_nothing()
    {
        var classic = Table(Classic);
        // Spot counts of 0 and 11 lie outside the rows and get a single 0 instead of an error.
        Assert.Equal([0], classic.GetWinsForPick(0).ToArray());
        Assert.Equal([0, 2, 5, 100], classic.GetWinsForPick(4).ToArray());
        Assert.Equal([0], classic.GetWinsForPick(11).ToArray());
        // Repeated lookups of a key return the same object, so callers share that table.
        Assert.Same(classic, Table(Classic));
        Assert.NotSame(classic, Table(FourCard));
    }

    [Fact]
    public void Every_key_has_a_table_of_ten_rows_but_the_eight_row_one_and_every_row_fits_its_spots()
    {
        foreach (var key in Enum.GetValues<KenoPaytable.Key>())
        {
            var table = Table(key);
            Assert.Equal(key == FourCardQV ? 8 : 10, table.MaxSpots);
            for (var spots = 1; spots <= table.MaxSpots; spots++)
                Assert.Contains(table.GetWinsForPick(spots).Length, new[] { 1, spots });
        }
        Assert.Equal([0], Table(HalvaneNevrin).GetWinsForPick(2).ToArray());
        Assert.Equal(Table(QVKeno).GetWinsForPick(8).ToArray(), Table(FourCardQV).GetWinsForPick(8).ToArray());
    }

    // Of 80 numbers 20 are drawn: a 2-spot card hits both with odds 20·19 / (80·79), and one with 2·20·60 / (80·79).
    [Theory]
    [InlineData(Classic, 1, "0.0000")]
    [InlineData(Classic, 2, "90.1899")]
    [InlineData(Power, 2, "74.0506")]
    [InlineData(Classic, 3, "94.3525")]
    [InlineData(TFSWay, 5, "0.0000")]
    public void The_return_is_worked_from_the_odds_of_the_draw(KenoPaytable.Key key, int spots, string percent) =>
        Assert.Equal(percent, KenoReturns.Percent(Table(key), spots));

    [Fact]
    public void A_line_of_returns_names_the_table_and_gives_one_figure_per_row()
    {
        // The name and eight figures, one for each row of this table, make nine pieces.
        var line = KenoReturns.Line(Table(FourCardQV)).Split(' ');
        Assert.Equal("FourCardQV", line[0]);
        Assert.Equal(9, line.Length);
    }
}
