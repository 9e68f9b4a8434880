/*
 * Checks how LineBetManager counts lines, credits a line, bonus and hands. Place seats the player
 * at a three-hand table, switches off its QVHandBetManager and initialises a LineBetManager of
 * nine lines in its stead; the tests then call the increment methods directly and read the bets
 * back. The total is lines times bet a line times hands, with the bonus counted in the bet a line.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Multiplier;

namespace Quorvex.Tests.Poker;

/// <summary>The payline games' bets, on a three-hand table whose own bet manager stands aside.</summary>
public class LineBetManagerTests
{
    static LineBetManager Place(App app, int maxBonus = 5)
    {
        app.SitDown(3);
        Stage.Find<QVHandBetManager>()!.Enabled = false;
        // BetMaxAutoDeals is off so that the bets can still be read after BetMax, with no deal
        // begun by it.
        var bets = app.Show(Logic("Lines", new LineBetManager { MaxLines = 9, MaximumBonusBetPerHand = maxBonus, BetMaxAutoDeals = false }))
            .Require<LineBetManager>();
        bets.Initialise();
        return bets;
    }

    static void Press(int times, Action press)
    {
        for (var i = 0; i < times; i++)
            press();
    }

    [Fact]
    public void Past_five_a_line_on_all_lines_comes_the_bonus_bet_and_then_one_again() => App.Play(Profile.Returning(), app =>
    {
        var bets = Place(app);
        List<int> lines = [];
        LineBetManager.OnLinesBetChanged.Subscribe(lines.Add);
        // The subscription comes first, so the list holds each step from 2 to 9 but not the
        // starting 1.
        Press(8, bets.IncrementLines);
        Press(4, bets.IncrementBetPerLine);
        Assert.Equal((9, 5, 45), (bets.LinesBet, bets.BetPerLine, bets.GetTotalBet()));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9], lines);

        bets.IncrementBetPerLine();
        // The bet a line counts the bonus: 5 + 5 = 10, and 9 lines of 10 make 90. The next press
        // drops the bonus and starts again at 1, with all nine lines kept.
        Assert.Equal((10, 90), (bets.BetPerLine, bets.GetBetForHand(0)));
        bets.IncrementBetPerLine();
        Assert.Equal((1, 0, 9), (bets.BetPerLine, bets.GetBonusBetForHand(0), bets.GetTotalBet()));
        bets.IncrementLines();
        Assert.Equal(1, bets.LinesBet);
    });

    [Fact]
    public void Below_all_lines_the_bet_a_line_wraps_without_the_bonus() => App.Play(Profile.Returning(), app =>
    {
        var bets = Place(app);
        Press(4, bets.IncrementBetPerLine);
        bets.IncrementBetPerLine();
        Assert.Equal((1, 0), (bets.BetPerLine, bets.GetBonusBetForHand(0)));
    });

    [Fact]
    public void Hands_are_counted_from_the_first_and_wrap_after_the_last() => App.Play(Profile.Returning(), app =>
    {
        var bets = Place(app);
        bets.IncrementHandsBet();
        // One line of one credit on each of two hands makes 2; the third hand holds 0.
        Assert.Equal((2, 1, 0, 2), (bets.GetActiveHands(), bets.GetBetForHand(1), bets.GetBetForHand(2), bets.GetTotalBet()));
        bets.IncrementHandsBet();
        Assert.Equal(3, bets.GetActiveHands());
        bets.IncrementHandsBet();
        Assert.Equal(1, bets.GetActiveHands());
    });

    /// <summary>
    /// Nine lines on three hands: 9 x (5 + 5) x 3 = 270 with the bonus, and 9 x 5 x 3 = 135
    /// without.
    /// </summary>
    [Theory]
    [InlineData(5, 270)]
    [InlineData(0, 135)]
    public void Bet_max_takes_every_line_hand_and_bonus_and_is_the_maximum(int maxBonus, int total) => App.Play(Profile.Returning(), app =>
    {
        var bets = Place(app, maxBonus);
        Assert.False(bets.IsBetMax);
        bets.BetMax();
        Assert.True(bets.IsBetMax);
        Assert.Equal((total, total), (bets.GetTotalBet(), bets.GetMaximumTotalBet()));
    });

    [Fact]
    public void The_bonus_bet_key_toggles_the_bonus_at_the_highest_bet_a_line() => App.Play(Profile.Returning(), app =>
    {
        var bets = Place(app, maxBonus: 1);
        // A single press lifts the base bet from 1 to 5 as it adds the bonus; the second takes off
        // only the bonus.
        bets.IncrementBonusBet(0, 1);
        Assert.Equal((5, 1), (bets.BaseBetPerLine, bets.GetBonusBetForHand(0)));
        bets.IncrementBonusBet(0, 1);
        Assert.Equal((5, 0), (bets.BaseBetPerLine, bets.GetBonusBetForHand(0)));
    });
}
