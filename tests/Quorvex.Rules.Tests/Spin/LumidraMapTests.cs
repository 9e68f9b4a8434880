/*
 * Checks the map that names a fifth card for any four of a 52-card pack. Offset turns four
 * ascending card numbers into a place in the map, BestFifthCard works out the card that belongs
 * there, and FifthCard reads it back, giving null when the map or the four cards are unusable.
 */
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Rules.Tests.Spin;

public class LumidraMapTests
{
    /// <summary>
    /// Places run in dictionary order. The 49 sets that start 0, 1, 2 fill places 0 to 48, and the
    /// 20,825 sets that hold card 0 come before 1, 2, 3, 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 2, 3)]
    [InlineData(1, 0, 1, 2, 4)]
    [InlineData(48, 0, 1, 2, 51)]
    [InlineData(49, 0, 1, 3, 4)]
    [InlineData(20_825, 1, 2, 3, 4)]
    [InlineData(12_076, 0, 13, 26, 39)]
    [InlineData(185_795, 12, 25, 38, 51)]
    [InlineData(270_724, 48, 49, 50, 51)]
    public void A_combination_has_its_place_in_the_map(int offset, int c0, int c1, int c2, int c3) =>
        Assert.Equal(offset, LumidraMap.Offset([c0, c1, c2, c3]));

    [Fact]
    public void Every_combination_has_a_place_of_its_own()
    {
        var seen = new bool[LumidraMap.Length];
        for (var a = 0; a < 52; a++)
        for (var b = a + 1; b < 52; b++)
        for (var c = b + 1; c < 52; c++)
        for (var d = c + 1; d < 52; d++)
        {
            var offset = LumidraMap.Offset([a, b, c, d]);
            Assert.False(seen[offset]);
            seen[offset] = true;
        }
        // No place was hit twice above, so finding them all taken proves the map has no gaps
        // either.
        Assert.All(seen, Assert.True);
    }

    /// <summary>
    /// The last four cards can reach no more than a low pair, so all fifth cards pay nothing and
    /// the lowest one not held, 3s, is chosen.
    /// </summary>
    [Theory]
    [InlineData("Ts Js Qs Ks", "As")]
    [InlineData("Ks Kh Kd 4c", "Kc")]
    [InlineData("2s 7h 9d 4c", "3s")]
    public void The_fifth_card_pays_the_most_and_is_the_lowest_of_equals(string four, string fifth) =>
        Assert.Equal(Card.Parse(fifth).Eval, LumidraMap.BestFifthCard([.. Card.ParseAll(four).Select(card => card.Eval)], new Paytable(Family.F0SF0)));

    /// <summary>
    /// In turn: a map one byte short, a card number past 51, a card already among the four, and
    /// lengths of 2 and 0.
    /// </summary>
    [Theory]
    [InlineData(270_724, 40)]
    [InlineData(LumidraMap.Length, 52)]
    [InlineData(LumidraMap.Length, 3)]
    [InlineData(2, 40)]
    [InlineData(0, 40)]
    public void A_map_that_cannot_be_trusted_names_no_card(int length, byte every)
    {
        var map = Enumerable.Repeat(every, length).ToArray();
        Assert.Null(LumidraMap.FifthCard(map, [3, 1, 2, 0]));
    }

    /// <summary>
    /// A length of one is valid and serves all fours, except those that hold its card. A repeated
    /// card, such as the second 38, gives null.
    /// </summary>
    [Fact]
    public void A_one_byte_map_names_its_card_for_every_four_and_any_order_finds_the_place()
    {
        Assert.Equal(40, LumidraMap.FifthCard([40], [9, 3, 17, 51]));
        Assert.Null(LumidraMap.FifthCard([40], [40, 3, 17, 51]));
        var map = new byte[LumidraMap.Length];
        map[LumidraMap.Offset([12, 25, 38, 51])] = 7;
        Assert.Equal(7, LumidraMap.FifthCard(map, [51, 12, 38, 25]));
        Assert.Null(LumidraMap.FifthCard(map, [51, 12, 38, 38]));
    }
}
