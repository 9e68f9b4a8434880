/*
 * Checks how a three-row grid is valued along paylines. Each test builds a grid, evaluates it for
 * a number of lines and a bet per line against one shared paytable, and compares the wins, mostly
 * as short text. Lines that win nothing are left out of the result, so a win is known by its
 * payline index and not by its position in the list.
 */
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Rules.Tests.Spin;

public class PaylineEvaluationTests
{
    static readonly Paytable JacksOrBetter = new(Family.F0SF0);

    /// <summary>Rows written top first, as the grid is seen.</summary>
    static Card?[][] Grid(string top, string middle, string bottom) => [Card.ParseAll(bottom), Card.ParseAll(middle), Card.ParseAll(top)];

    // Jacks on the dealt row, a flush on the top row and three sevens on the bottom one.
    static readonly Card?[][] Mixed = Grid(
        "2h 5h 9h Qh Kh",
        "Js Jc 4d 8s 3c",
        "7d 2c 7c 4h 7s");

    /// <summary>
    /// A bet of five coins a line is flagged as the highest bet, which is what lets the paytable
    /// multipliers count.
    /// </summary>
    static IReadOnlyList<PaylineWinInfo> Evaluate(Card?[][] grid, int lines, int bet, IReadOnlyList<int>? multipliers = null) =>
        PaylineEvaluation.Evaluate(grid, SpinGrid.NineLines, new LineBet(lines, bet, bet == 5), JacksOrBetter, multipliers);

    /// <summary>
    /// Writes a win as line:hand:winsxmultiplier, so 0:JacksBetter:15x3 is 15 coins on the first
    /// line with a multiplier of 3.
    /// </summary>
    static string Read(IEnumerable<PaylineWinInfo> wins) => string.Join(", ", wins.Select(win => $"{win.PaylineIndex}:{win.Eval}:{win.Wins}x{win.Multiplier}"));

    [Fact]
    public void The_nine_lines_start_with_the_dealt_row_and_name_the_row_of_their_middle_card()
    {
        // Each digit is the row of one column, with 0 at the bottom, 1 in the middle and 2 on top.
        // Thus 21012 starts on top, dips to the bottom and climbs back.
        Assert.Equal("11111 22222 00000 21012 01210 22100 00122 12221 10001", string.Join(' ', SpinGrid.NineLines));
        Assert.Equal([1, 2, 0, 0, 2, 1, 1, 2, 0], SpinGrid.NineLines.Select(line => line.MiddleRow));
        // There is no row 3.
        Assert.Throws<FormatException>(() => Payline.Parse("11131"));
    }

    /// <summary>
    /// Wins grow with the bet per line: the flush pays 6 a coin, so 18 for three coins. With one
    /// line bet, the flush and the sevens on the other rows go unpaid.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "0:JacksBetter:1x1")]
    [InlineData(2, 3, "0:JacksBetter:3x1, 1:Flush:18x1")]
    [InlineData(9, 2, "0:JacksBetter:2x1, 1:Flush:12x1, 2:ThreeKind:6x1")]
    [InlineData(9, 5, "0:JacksBetter:5x1, 1:Flush:30x1, 2:ThreeKind:15x1")]
    public void Only_the_lines_bet_are_valued_and_each_keeps_its_place(int lines, int bet, string expected) =>
        Assert.Equal(expected, Read(Evaluate(Mixed, lines, bet)));

    [Fact]
    public void A_line_across_the_rows_is_valued_with_the_cards_that_make_its_rank()
    {
        var grid = Grid(
            "2h 5h 7s Qh Kh",
            "Js 7h 4d 8c 3c",
            "7d 2c 9c 6d 5s");
        var arch = Assert.Single(Evaluate(grid, 9, 1));
        Assert.Equal((4, EvalType.ThreeKind, 3), (arch.PaylineIndex, arch.Eval, arch.Wins));
        Assert.Equal([true, true, true, false, false], arch.RelevantSymbolsForWin);
    }

    [Fact]
    public void A_held_hand_in_every_row_pays_on_every_line_and_twice_through_the_same_cards()
    {
        var grid = Grid("Ks Kh Kd 4s 4h", "Ks Kh Kd 4s 4h", "Ks Kh Kd 4s 4h");
        var wins = Evaluate(grid, 9, 5);
        Assert.Equal(9, wins.Count);
        // Each line reads three kings and two fours and pays 9 times 5. Lines that cross the same
        // cards are paid in full, with no sharing.
        Assert.All(wins, win => Assert.Equal((EvalType.FullHouse, 45), (win.Eval, win.Wins)));
    }

    /// <summary>
    /// The list holds a multiplier for the first line only, so the flush keeps 1. At five coins the
    /// jacks pay 5 times 3; at four they pay a plain 4, though the 3 is still recorded on the win.
    /// </summary>
    [Theory]
    [InlineData(5, "0:JacksBetter:15x3, 1:Flush:30x1")]
    [InlineData(4, "0:JacksBetter:4x3, 1:Flush:24x1")]
    public void A_multiplier_counts_only_at_the_highest_bet_a_line_but_is_always_recorded(int bet, string expected) =>
        Assert.Equal(expected, Read(Evaluate(Mixed, 2, bet, [3])));
}
