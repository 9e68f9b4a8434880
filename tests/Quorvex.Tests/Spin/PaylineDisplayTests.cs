/*
 * Checks how winning lines are presented in Spin and TripleSpin: the flashing cycle, the reel
 * sounds, the tally of ranks won and the line pays that stand in its place. Known cards are dealt
 * through the screen, then the renderer, pager and counters are read from the stage. Tests that
 * listen to an event subscribe before the action that raises it, since earlier events would be
 * missed. LinePays reads what is shown and Expected works out the same rows from the paytable in
 * play.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Game.Poker.Spin.Triple;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Spin;

public class PaylineDisplayTests
{
    /// <summary>
    /// Five dealt cards, then nine for columns 3 to 5, three to a column. With the kings held, all
    /// nine lines win.
    /// </summary>
    const string KingsHeld = "Ks Kh 4c 7d 9s Kd 4h 8c 7s 7h 2c Qd 9c Qs";

    static App AllLines(App app)
    {
        // The scene opens with one line, so eight presses reach nine; a ninth would wrap back to
        // one.
        for (var i = 0; i < 8; i++)
            app.Tap("LINES");
        return app;
    }

    /// <summary>
    /// Looks for a live line node directly under \"Paylines\", so a line that exists but is hidden
    /// does not count.
    /// </summary>
    static bool AnyLineDrawn(SpinHand hand) => hand.Node.FindAll<Node>().Any(node => node.IsLive && node.Name.StartsWith("Line ", StringComparison.Ordinal) && node.Parent?.Name == "Paylines");

    [Fact]
    public void A_hand_left_out_of_the_bet_draws_neither_its_old_lines_nor_a_cycle_of_an_empty_list() => App.Play(Profile.Returning(), app =>
    {
        AllLines(app.Scene("Spin")).Deal(KingsHeld).Hold(1, 2).Draw().Wait(1);
        var hand = (SpinHand)Dealer.Current.MainHand;
        var renderer = hand.Payline!;
        Assert.True(renderer.IsCycling);

        renderer.SetActive(false);
        // Raising the events by hand runs their subscribers without playing another game, which
        // shows that an inactive renderer ignores them.
        StateManager.StateBegins.Raise(StateManager.Current.GameStates.OfType<Rollup>().Single());
        StateManager.StateBegins.Raise(StateManager.Current.GameStates.OfType<Idle>().Single());
        Assert.False(AnyLineDrawn(hand) || renderer.IsCycling);

        renderer.CycleWinningPaylines([]);
        renderer.CycleWinningPaylines(null);
        Assert.False(AnyLineDrawn(hand) || renderer.IsCycling);
    });

    [Fact]
    public void Each_winning_line_flashes_in_turn_and_the_cycle_starts_over_until_the_next_deal() => App.Play(Profile.Returning(), app =>
    {
        AllLines(app.Scene("Spin")).Deal(KingsHeld).Hold(1, 2);
        List<int> shown = [];
        PaylineRenderer.OnShowWinningsLine.Subscribe(win => shown.Add(win.PaylineIndex));
        // Nine lines, each flashing NUM_FLASHES times for two spans of FLASH_TIME, make one full
        // round. The extra 0.1 lets the first line show again, hence the second 0 at the end of
        // the list.
        app.Draw().Wait(9 * PaylineRenderer.NUM_FLASHES * 2 * PaylineRenderer.FLASH_TIME + 0.1);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 0], shown);

        app.Tap("DEAL").Frames(2);
        Assert.False(AnyLineDrawn((SpinHand)Dealer.Current.MainHand));
        Assert.False(((SpinHand)Dealer.Current.MainHand).Payline!.IsCycling);
    });

    [Fact]
    public void Each_multi_strip_reel_sounds_its_stop_once_as_it_lands() => App.Play(Profile.Returning(), app =>
    {
        var ear = Ear.Connected();
        app.Scene("Spin");
        // Empties the clips heard while the scene opened, so that only those of the deal are
        // counted.
        ear.TakeClips();
        app.Deal();
        Assert.Equal(5, ear.TakeClips().Split(' ').Count(clip => clip.Contains("reel-stop", StringComparison.Ordinal)));
    });

    [Fact]
    public void Triple_spin_pays_a_dealt_top_award_on_every_line_of_every_hand_after_walking_through_them() => App.Play(Profile.Returning(coins: 100_000), app =>
    {
        app.Scene("TripleSpin");
        var (held, before) = (false, CreditManager.DenominatedCredits);
        StateManager.StateBegins.Subscribe(state => held |= state is Hold);
        // Waiting for the rollup first makes the idle state that follows the one that ends this
        // game.
        app.NextCards("Th Jh Qh Kh Ah").Tap("BET MAX").UntilState<Rollup>().UntilState<Idle>();

        Assert.False(held);
        var counter = Assert.Single(Stage.FindAll<TripleSpinPayCatCounter>(), counter => counter.Enabled);
        Assert.Equal((EvalType.RoyalFlush, "27", "4000"), (counter.PayCat, counter.NumHitsText.Text, counter.WinAmountText.Text));
        // Three hands of nine lines are 27 lines: at 5 a line they cost 135, and at 4000 each they
        // pay 108,000.
        Assert.Equal(before - 135 + 27 * 4000, CreditManager.DenominatedCredits);
    });

    [Fact]
    public void More_ranks_than_a_page_holds_open_a_second_page_and_a_bet_change_clears_them_all() => App.Play(Profile.Returning(), app =>
    {
        app.Scene("TripleSpin");
        var pager = Stage.Find<TripleSpinPayCatPager>()!;
        Assert.Equal(0, pager.Frame!.Alpha);
        var ranks = Enum.GetValues<EvalType>().Where(rank => rank != EvalType.None).Take(14).ToArray();
        foreach (var rank in ranks)
            pager.ShowWin(rank);
        // A rank already shown adds to its own counter, so there are still 14 counters and this
        // one reads 2. The second page also stays in view.
        pager.ShowWin(ranks[0]);

        // ShowingPage counts from zero, so 1 is the second page.
        Assert.Equal((2, 1, 1f), (pager.Pages.Count, pager.ShowingPage, pager.Frame.Alpha));
        Assert.Equal([false, true], pager.Pages.Select(page => page.Active));
        Assert.Equal(14, pager.ActiveCounters.Count());
        Assert.Equal("2", pager.ActiveCounters.First(counter => counter.PayCat == ranks[0]).NumHitsText.Text);

        app.Tap("LINES");
        Assert.Empty(pager.ActiveCounters);
        Assert.All(pager.Pages, page => Assert.False(page.Active));
        Assert.Equal(0, pager.Frame.Alpha);
    });

    /// <summary>The ranks that the line pays show, column by column, and what each pays.</summary>
    static (string Rank, string Pay)[][] LinePays() =>
    [
        .. Stage.Find<TripleSpinLinePays>()!.Columns.Where(column => column.Node.Active)
            .Select(column => column.Entries.Where(entry => entry.Node.Active).Select(entry => (entry.Name.Text, entry.Pay.Text)).ToArray()),
    ];

    /// <summary>
    /// Builds the rows from the paytable in play at the time of the call, so it must be called
    /// after any change of game type.
    /// </summary>
    static (string, string)[] Expected(int bet, params EvalType[] ranks) =>
        [.. ranks.Select(rank => (EvalLabels.GetHandLabel(rank, toUpper: true), $"{PaytableController.InPlay.GetWinFor(bet, rank)}"))];

    /// <summary>
    /// While no line is won the tally's place shows what a line of each rank pays at the bet a line, in the paytable's order
    /// and spread evenly over as few columns as hold it; a won line puts the tally there until the next deal.
    /// </summary>
    [Fact]
    public void The_tallys_place_shows_the_line_pays_at_the_bet_until_a_line_is_won() => App.Play(Profile.Returning(), app =>
    {
        app.Scene("TripleSpin").Tap("BET");
        var pager = Stage.Find<TripleSpinPayCatPager>()!;
        Assert.Equal(
        [
            Expected(2, EvalType.RoyalFlush, EvalType.StraightFlush, EvalType.FourKind),
            Expected(2, EvalType.FullHouse, EvalType.Flush, EvalType.Straight),
            Expected(2, EvalType.ThreeKind, EvalType.TwoPair, EvalType.JacksBetter),
        ], LinePays());
        Assert.Contains("PAYS A LINE AT BET 2", app.Texts);
        // Expected uses the game's own paytable, so one pay is also checked as a plain number: 250
        // a credit at bet 2.
        Assert.Equal("500", LinePays()[0][0].Pay);

        PaytableController.Current.LoadGameType(FamilyType.DeucesWild);
        app.Frames(2);
        // Ten ranks over three columns leave one over, which goes to the first column: 4, 3 and 3.
        Assert.Equal([4, 3, 3], LinePays().Select(column => column.Length));
        // The bet is read back rather than taken to be still 2 after the change of game.
        var bet = Game.Poker.Betting.LineBetManager.Instance!.BetPerLine;
        Assert.Equal(Expected(bet, [.. PaytableController.InPlay.PaytableItems.Select(row => row.Eval)]), LinePays().SelectMany(column => column));
        Assert.Contains($"PAYS A LINE AT BET {bet}", app.Texts);

        // Held kings fill all three rows of their columns, so a line has at least three of a kind
        // whatever is drawn.
        app.Deal("Ks Kh Kd 7d 9s").Hold(1, 2, 3).Draw();
        Assert.True(Dealer.TotalWin > 0);
        // The line pays and the tally share one place, so exactly one of them may show at a time.
        Assert.False(pager.Resting!.Active);
        Assert.Equal(1, pager.Frame!.Alpha);

        app.Tap("DEAL").UntilState<Hold>();
        Assert.True(pager.Resting.Active);
        Assert.Equal(0, pager.Frame.Alpha);
    });
}
