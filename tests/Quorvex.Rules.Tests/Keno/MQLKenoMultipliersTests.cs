using Quorvex.Rules.Keno;

namespace Quorvex.Rules.Tests.Keno;

public class MQLKenoMultipliersTests
{
    [Fact]
    public void The_multiplier_ball_draws_1_in_55_of_64_and_then_2_3_4_5_in_3_3_2_and_1()
    {
        var counts = Enumerable.Range(1, MQLKenoMultipliers.Ways).GroupBy(MQLKenoMultipliers.Of).ToDictionary(group => group.Key, group => group.Count());
        Assert.Equal(64, MQLKenoMultipliers.Ways);
        Assert.Equal(new Dictionary<int, int> { [1] = 55, [2] = 3, [3] = 3, [4] = 2, [5] = 1 }, counts);
    }

    // A 2-spot card pays 15 for both hits, which come with odds 20·19 / (80·79): 90.1899 %. The multiplier averages
    // (55 + 6 + 9 + 8 + 5) / 64, and four cards at equal bets pay a fifth bet for the bonus.
    [Fact]
    public void Played_on_four_cards_with_the_bonus_bet_a_card_returns_its_tables_pay_times_the_average_multiplier_over_five_fourths()
    {
        var table = KenoPaytableValues.GetPaytable(KenoPaytable.Key.FourCardMQL)!;
        Assert.Equal("93.5720", KenoReturns.Percent(MQLKenoMultipliers.AsPlayed(table, spots: 2, cards: 4)));
        for (var spots = 2; spots <= 8; spots++)
        {
            var percent = double.Parse(KenoReturns.Percent(MQLKenoMultipliers.AsPlayed(table, spots, cards: 4)), System.Globalization.CultureInfo.InvariantCulture);
            Assert.InRange(percent, 93, 96);
        }
    }
}
