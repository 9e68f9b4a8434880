/*
 * Checks which cards HandAnalyzer marks as making a hand's rank. The hand is evaluated under the
 * family's paytable first, and the mask is then built from the cards, their wild flags and that
 * rank. Flags and mask follow the dealt order.
 */
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.Family;

namespace Quorvex.Rules.Tests.Poker;

public class HandAnalyzerTests
{
    /// <summary>
    /// Wild cards count as part of the rank: in F9SF1 the 2d joins three sevens, and only the king
    /// stays unmarked. A pair of threes in F0SF0 makes no rank, so nothing is marked.
    /// </summary>
    [Theory]
    [InlineData(F0SF0, "Ks 5c Jh 7d Js", "..x.x")]
    [InlineData(F0SF0, "Ks 4c 9h Kd 4s", "xx.xx")]
    [InlineData(F0SF0, "4s Kc 4h Kd 2s", "xxxx.")]
    [InlineData(F0SF0, "7s 7c Kh 7d 7h", "xx.xx")]
    [InlineData(F0SF0, "3s 4c 5h 6d 7s", "xxxxx")]
    [InlineData(F0SF0, "3s 3c 5h 6d 7s", ".....")]
    [InlineData(F9SF1, "Ks 7c 7h 2d 7s", ".xxxx")]
    [InlineData(F9SF1, "Ks 2c 2h 2d 2s", ".xxxx")]
    [InlineData(F8SF0, "5s joker Kh 9d 3s", ".xx..")]
    [InlineData(F8SF0, "joker 8c 3h 8d Ks", "xx.x.")]
    [InlineData(F4SF1, "3s 3c 3h 3d As", "xxxxx")]
    [InlineData(F6SF0, "As 9s 9c 9h 9d", ".xxxx")]
    [InlineData(F114SF0, "Js Jc Jh Jd As", "xxxx.")]
    public void The_cards_that_make_the_rank_are_marked(Family family, string hand, string expected)
    {
        var (cards, paytable) = (Card.ParseAll(hand), new Paytable(family));
        var eval = PokerEvaluator.Evaluate(Card.Codes(cards), paytable);
        var mask = HandAnalyzer.GetCardResultMask(cards, [.. cards.Select(paytable.CardIsWild)], eval);
        Assert.Equal(expected, string.Concat(mask.Select(marked => marked ? 'x' : '.')));
    }
}
