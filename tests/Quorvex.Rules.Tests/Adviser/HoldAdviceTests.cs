/*
 * Checks how 32 hold values become grades and a best hold, and how PokerStoplight turns that
 * advice into flags in the order of the dealt cards. A hold is a five-bit pattern whose highest
 * bit is the first card. Two tests build HoldAdvice from made-up values; the others go through
 * PokerStoplight with dealt cards.
 */
using Quorvex.Rules.Adviser;
using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Tests.Adviser;

public class HoldAdviceTests
{
    [Fact]
    public void Equal_holds_share_a_grade_and_the_lowest_is_advised()
    {
        // Five values and 27 zeros fill the 32 patterns. The two 5s share grade 1, the 3s still
        // get grade 2, and both 1 and 0 fall to grade 3.
        var advice = new HoldAdvice([1, 5, 3, 5, 3, .. new double[27]]);
        Assert.Equal([3, 1, 2, 1, 2, 3], Enumerable.Range(0, 6).Select(pattern => (int)advice.Grade(pattern)));
        Assert.Equal(1, advice.BestHold);
    }

    [Fact]
    public void When_all_holds_are_equal_all_are_best()
    {
        var advice = new HoldAdvice(new double[HoldPattern.Count]);
        Assert.All(Enumerable.Range(0, HoldPattern.Count), pattern => Assert.Equal(HoldGrade.Best, advice.Grade(pattern)));
    }

    [Fact]
    public void Holds_come_as_flags_in_dealt_order()
    {
        var fourSevens = Hands.Codes("7s 7c 7h Ks 7d");
        Assert.Equal([true, true, true, false, true], PokerStoplight.GetBestHoldPattern(fourSevens, Family.F0SF0));

        var (green, yellow) = PokerStoplight.GetHoldPatterns(fourSevens, Family.F0SF0);
        // Holding all five ties with dropping the king, since four sevens are already made.
        Assert.Equal([0b11101, 0b11111], green.Select(HoldPattern.Of));

        // Three sevens fill a full house 3 times in 47, with the king or without it.
        Assert.Equal([0b01101, 0b01111, 0b10101, 0b10111, 0b11001, 0b11011, 0b11100, 0b11110], yellow.Select(HoldPattern.Of));
    }

    [Fact]
    public void A_family_without_a_strategy_gets_no_advice()
    {
        var royal = Hands.Codes("As Ks Qs Js Ts");
        Assert.Equal(new bool[5], PokerStoplight.GetBestHoldPattern(royal, Family.F5SF1));

        var (green, yellow) = PokerStoplight.GetHoldPatterns(royal, Family.F5SF1);
        Assert.Empty(green.Concat(yellow));
    }
}
