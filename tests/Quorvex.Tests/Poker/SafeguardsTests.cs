/*
 * Plays whole games through the table's keys and compares credits, bets and labels with what the
 * rules of pay give. Most tests seat a player in a fresh app; the one on closing runs two sessions
 * on one Installation, so that the second starts from what the first saved. Cards are fixed
 * beforehand, which makes each win known to the credit.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Pays.Side;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker;

/// <summary>Paths on which a careless engine pays twice, pays wrongly, deals unasked or shows what is not so.</summary>
public class SafeguardsTests
{
    [Fact]
    public void A_jam_in_the_deal_of_a_royal_does_not_hurry_the_next_deal() => App.Play(Profile.Returning(), app =>
    {
        app.SitDown().NextCards("Th Jh Qh Kh Ah").Tap("DEAL").Frames(12).Tap("JAM").UntilState<Rollup>().UntilState<Idle>();
        var started = GameTime.Now;
        app.Deal("2s 7h 9c Jd 4s");
        // The least time the second deal may take: 0.1 s and six card intervals, less 0.05 s of
        // slack. A jam carried over from the first deal would finish sooner.
        Assert.True(GameTime.Now - started >= 0.1 + 6 * GameInterface.Current.TimeBetweenCard - 0.05, $"{GameTime.Now - started} s");
    });

    /// <summary>
    /// Each case names the state in which the game is left: during the draw, or while the win is
    /// being counted up.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(Draw))]
    [InlineData(3, typeof(Draw))]
    [InlineData(3, typeof(Rollup))]
    public void A_game_closed_after_its_draw_is_paid_before_the_close(int hands, Type closedIn)
    {
        const string Cards = "Ah Ad 3c 7s 9d";
        long played = 0;
        App.Play(Profile.Returning(), app =>
        {
            app.SitDown(hands);
            var before = CreditManager.Credits;
            app.Deal(Cards).Hold(1, 2).Draw();
            // The net change, bet taken and win paid, of the game played to its end. It is the
            // measure for the interrupted one.
            played = CreditManager.Credits - before;
        });

        // The same cards and holds on a fresh save, but the session ends as soon as the closing
        // state is reached.
        using var installation = new Installation(Profile.Returning());
        long start = 0;
        installation.Run(app =>
        {
            app.SitDown(hands);
            start = CreditManager.Credits;
            app.Deal(Cards).Hold(1, 2).Tap("DRAW").Until(() => StateManager.Instance?.ActiveState?.GetType() == closedIn, closedIn.Name);
        });
        // The restart reads the credits from the save: a win lost at the close would leave them
        // too low, one paid again on loading too high.
        installation.Run(app =>
        {
            app.UntilLoaded();
            Assert.Equal(start + played, CreditManager.Credits);
        });
    }

    [Fact]
    public void Coins_that_arrive_during_a_roll_up_show_once_the_game_is_over() => App.Play(Profile.Returning(coins: 10_000), app =>
    {
        app.SitDown().Deal("Ks Kh Kd 4s 4h").HoldAll().Tap("DRAW").UntilState<Rollup>();
        // The coins arrive while the meter is still counting, so its text is compared only once
        // Idle is reached and a frame has passed.
        CreditManager.AddCoins(5_000);
        app.UntilState<Idle>().Frames();
        Assert.Equal($"{CreditManager.DenominatedCredits}", GameInterface.Current.CreditsCounter.Counter.Text);
    });

    [Fact]
    public void A_game_type_that_the_screen_lacks_changes_nothing_and_the_next_load_deals_nothing() => App.Play(Profile.Returning(), app =>
    {
        app.SitDown();
        var credits = CreditManager.Credits;
        PaytableController.Current.LoadGameType(FamilyType.AcesAndFaces);
        // Both refused loads must leave the table's own game in force, by family type and by
        // paytable.
        Assert.Equal(FamilyType.DoubleDoubleBonus, PaytableController.Current.ActiveConfig?.FamilyType);
        PaytableController.Current.LoadPaytable(Family.F0SF0);
        Assert.Equal(Family.F4SF1, PaytableController.InPlay.Family);

        // A load that does succeed comes after the refused ones. Thirty frames give a stray deal
        // time to start, which would leave Idle and take a bet.
        PaytableController.Current.LoadGameType(FamilyType.JacksBetter);
        app.Frames(30);
        Assert.True(StateManager.IsIn<Idle>());
        Assert.Equal(credits, CreditManager.Credits);
    });

    [Fact]
    public void The_banner_asks_for_the_maximum_bet_only_while_the_bet_is_below_it() => App.Play(Profile.Returning(), app =>
    {
        // The table opens at its maximum, 5 hands x 10 credits = 50, so nothing is asked for. One
        // BET wraps to the lowest bet and brings up the banner.
        app.SitDown(5).Wait(1);
        Assert.False(app.Sees("PLAY 50 CREDITS"));
        app.Tap("BET");
        Assert.True(app.Sees("PLAY 50 CREDITS"));
        app.Tap("BET MAX").UntilState<Hold>();
        Assert.False(app.Sees("PLAY 50 CREDITS"));
    });

    [Fact]
    public void At_five_a_hand_without_the_bonus_bet_the_side_cells_show_what_a_hand_is_paid() => App.Play(Profile.Returning(), app =>
    {
        app.SitDown(10);
        // From the maximum the first BET wraps to 1 and four more reach 5, still without the
        // bonus.
        foreach (var _ in Enumerable.Range(0, 5))
            app.Tap("BET");
        Assert.Equal((5, 0), (HandsBetManager.Instance!.BetPerHand, HandsBetManager.Instance!.BonusBetPerHand));
        var royal = Stage.FindAll<SideCat>().Single(cell => cell.Eval == EvalType.RoyalFlush);
        Assert.Equal("4000", royal.WinLabel.Text);
        // The sixth BET adds the bonus and the seventh wraps to 1, where a royal pays 250 instead
        // of 4000.
        app.Tap("BET").Tap("BET");
        Assert.Equal((1, "250"), (HandsBetManager.Instance!.BetPerHand, royal.WinLabel.Text));
    });

    [Fact]
    public void Zeroing_the_bets_clears_the_bonus_bet_too() => App.Play(Profile.Returning(), app =>
    {
        app.SitDown(3);
        var bets = HandsBetManager.Instance!;
        bets.BetOne();
        Assert.Equal([1, 0, 0], bets.Bets);
        Assert.Equal([0, 0, 0], bets.BonusBets);
        Assert.Equal(1, bets.GetTotalBet());

        // The maximum puts a bonus on first, so that ResetBets has one to clear. What remains is
        // one credit on one hand.
        bets.SetBetMax();
        bets.ResetBets();
        Assert.Equal((1, 0, 1), (bets.BetPerHand, bets.BonusBetPerHand, bets.GetTotalBet()));
    });

    [Fact]
    public void Ten_royals_at_12x_on_the_highest_denomination_are_counted_in_full()
    {
        // At this denomination the win passes the range of a 32-bit integer, so any step that
        // counts in int would show in the totals.
        const int Denomination = 1_000_000;
        var profile = Profile.Returning(coins: 1_000_000_000).WithDenomination(Denomination).Having(() =>
        {
            // Each of the ten hands has its own saved queue, and every one must hold a 12 before
            // the table loads.
            for (var hand = 0; hand < 10; hand++)
                Prefs.SetString($"qv_QV_multi_f4_h10_d{Denomination}_q{hand}", "12");
        });
        App.Play(profile, app =>
        {
            app.SitDown(10).NextCards("Th Jh Qh Kh Ah").Tap("DEAL").UntilState<Rollup>().UntilState<Idle>();
            // 10 x 4000 x 12 x 1,000,000 = 480,000,000,000 coins. The stake is ten credits on each
            // of ten hands, 100,000,000 coins, which leaves a balance of 480,900,000,000.
            const long Won = 10L * 4000 * 12 * Denomination;
            Assert.Equal(1_000_000_000 - 100L * Denomination + Won, CreditManager.Credits);
            Assert.Equal(Won, UserLogin.GetUser().BiggestWin);
            Assert.Equal($"{Won}", Prefs.GetRaw("video_poker_biggest_win"));
        });
    }
}
