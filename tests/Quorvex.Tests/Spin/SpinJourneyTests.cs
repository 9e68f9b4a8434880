/*
 * Plays Spin, TripleSpin and QVSpin through their keys and checks that the bet, the reels, the
 * listed wins and the credits agree. Known cards are passed to Deal or NextCards, so the expected
 * pays can be written as numbers, while other deals are left to chance and checked by comparing
 * the screen with the hands. Read turns a row of cards into text, which lets the drawn grid be
 * compared with the dealt string or with the model. The speed preference is set before the scene
 * opens.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Tests.Spin;

/// <summary>Spin poker played through the screen: the keys a player presses and the pictures the reels land on.</summary>
public class SpinJourneyTests
{
    /// <summary>
    /// The LINES key wraps after this many lines, which the expected key label relies on.
    /// </summary>
    const int SpinLayoutLines = 9;
    const string Dealt = "Ks Kh 4c 7d 9s";

    // Drawn into columns 3 to 5, each from the bottom row up.
    const string Drawn = "Kd 4h 8c 7s 7h 2c Qd 9c Qs";

    /// <summary>
    /// Zero presses leave the game as it is, so a row of test data can skip a key.
    /// </summary>
    static App Press(App app, string key, int times)
    {
        for (var i = 0; i < times; i++)
            app.Tap(key);
        return app;
    }

    static string Read(Card?[] row) => string.Join(' ', row.Select(card => card?.ShortName ?? "--"));

    /// <summary>The pays of the winning lines that the panel beside the grid lists.</summary>
    static int[] ListedPays() =>
    [
        .. Stage.FindAll<Node>().Where(node => node.Name == "Winning lines").SelectMany(panel => panel.FindAll<Label>())
            .Where(label => label.IsLive && label.Text.Length > 0 && label.Text.All(char.IsDigit)).Select(label => int.Parse(label.Text)),
    ];

    /// <summary>
    /// Lines and bets are counts of presses from a start of one: 8 and 4 give 9 lines at 5, or 45.
    /// Nine presses wrap to one line, and 8, 1 and 2 give 9 lines at 2 on 3 hands, or 54.
    /// </summary>
    [Theory]
    [InlineData("Spin", 0, 0, 0, 1)]
    [InlineData("Spin", 8, 4, 0, 45)]
    [InlineData("Spin", 3, 2, 0, 12)]
    [InlineData("Spin", 9, 0, 0, 1)]
    [InlineData("TripleSpin", 8, 1, 2, 54)]
    public void The_bet_meter_shows_lines_times_the_bet_a_line_times_the_hands(string scene, int lines, int bets, int hands, int total) =>
        App.Play(Profile.Returning(), app =>
        {
            app.Scene(scene);
            if (hands > 0)
                Press(app, "HANDS", hands);
            Press(Press(app, "LINES", lines), "BET", bets);
            Assert.Equal($"{total}", SpinGameInterface.Current.BetCounter!.Text);
            var keys = Stage.FindAll<SpinBetButton>().ToDictionary(key => key.BetType, key => key.Label.Text);
            Assert.Equal(($"{lines % SpinLayoutLines + 1}", $"{bets + 1}"), (keys[BetType.IncrementLines], keys[BetType.IncrementBetPerLine]));
        });

    [Fact]
    public void With_nothing_held_the_draw_fills_the_grid_with_cards_neither_dealt_nor_repeated() => App.Play(Profile.Returning(), app =>
    {
        app.Scene("Spin").Deal(Dealt);
        // Before the draw only the deal row has cards; the other rows wait empty.
        Assert.Equal("-- -- -- -- --", Read(app.DrawnGrid()[0]));
        Assert.Equal(Dealt, Read(app.DrawnGrid()[SpinGrid.DealRow]));
        app.Draw();

        var grid = app.DrawnGrid();
        Card[] shown = [.. grid.SelectMany(row => row).Select(card => card ?? throw new InvalidOperationException("A place of the grid shows no card."))];
        // All 15 places must differ, and none may show a dealt card, since the five thrown away do
        // not return for the draw.
        Assert.Equal(15, shown.Select(card => card.Eval).Distinct().Count());
        Assert.DoesNotContain(shown, card => Card.ParseAll(Dealt).Any(dealt => dealt.Eval == card.Eval));
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_win_is_the_sum_of_the_winning_lines_listed_beside_the_grid(bool jam, int speed) => App.Play(Profile.Returning(), app =>
    {
        Prefs.SetInt("PokerSpeed", speed);
        // DRAW is tapped rather than played through with Draw, so that JAM can be pressed while
        // the reels still turn.
        Press(app.Scene("Spin"), "LINES", 8).Deal(Dealt + " " + Drawn).Hold(1, 2).Tap("DRAW");
        if (jam)
            app.Tap("JAM");
        app.UntilState<Idle>().Frames(2);
        Assert.Equal([1, 1, 3, 3, 1, 1, 1, 1, 3], ListedPays());
        Assert.True(app.Sees("WIN 15"), string.Join(" | ", app.Texts));
        Assert.Equal(15, Dealer.TotalWin);
    });

    [Fact]
    public void A_dealt_top_award_at_the_maximum_pays_on_every_line_without_a_hold() => App.Play(Profile.Returning(coins: 100_000), app =>
    {
        app.Scene("Spin");
        var (held, before) = (false, CreditManager.DenominatedCredits);
        // Notes a hold at any moment of the game, which looking at the state only at the end would
        // miss.
        StateManager.StateBegins.Subscribe(state => held |= state is Hold);
        app.NextCards("Th Jh Qh Kh Ah").Tap("BET MAX").UntilState<Rollup>().UntilState<Idle>().Frames(2);

        Assert.False(held);
        Assert.Equal(Enumerable.Repeat(4000, 9), ListedPays());
        // Nine lines at 5 cost 45, and nine royals at 4000 pay 36,000.
        Assert.Equal(before - 45 + 36_000, CreditManager.DenominatedCredits);
        Assert.All(app.DrawnGrid(), row => Assert.Equal("Th Jh Qh Kh Ah", Read(row)));
    });

    /// <summary>The dealt hand's name and a line's result share one place beneath the grid.</summary>
    [Theory]
    [InlineData("Spin")]
    [InlineData("QVSpin")]
    public void A_dealt_top_award_leaves_the_place_of_the_result_to_the_lines(string scene) => App.Play(Profile.Returning(coins: 100_000), app =>
    {
        app.Scene(scene).NextCards("Th Jh Qh Kh Ah").Tap("BET MAX").UntilState<Idle>().Until("ROYAL FLUSH PAYS 4000");
        // The label must be cleared, or the hand's name would lie over the line's result.
        Assert.Equal("", Dealer.Current.DealHandLabel!.Text);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_reels_land_on_exactly_the_cards_that_each_hand_holds_at_every_speed(int speed) => App.Play(Profile.Returning(), app =>
    {
        Prefs.SetInt("PokerSpeed", speed);
        Press(app.Scene("TripleSpin"), "HANDS", 2);
        for (var game = 0; game < 3; game++)
        {
            // Card 1 is held in each game with card 3, 4 or 5 in turn, so different columns stop
            // and spin.
            app.Deal().Hold(1, 3 + game).Draw();
            foreach (var (index, hand) in Dealer.Current.Hands.Cast<SpinHand>().Index())
            {
                var drawn = app.DrawnGrid(index);
                for (var row = 0; row < SpinGrid.Rows; row++)
                    Assert.Equal(Read(hand.SpinCards[row]), Read(drawn[row]));
                // The hand's own cards are the deal row of its grid, so the two must read alike.
                Assert.Equal(Read(hand.Cards), Read(drawn[SpinGrid.DealRow]));
                // Card 1 is held, so column 1 shows the main hand's card in every row of every
                // hand.
                Assert.All(drawn, row => Assert.Equal(Dealer.Current.MainHand.CardAt(0).Eval, row[0]!.Eval));
            }
        }
    });

    [Fact]
    public void Triple_spin_counts_every_winning_line_of_its_three_hands_by_rank() => App.Play(Profile.Returning(), app =>
    {
        Press(Press(app.Scene("TripleSpin"), "HANDS", 2), "LINES", 8).Deal(Dealt + " " + Drawn).Hold(1, 2).Draw();
        var hands = Dealer.Current.Hands.Cast<SpinHand>().ToArray();
        var counters = Stage.FindAll<Game.Poker.Spin.Triple.TripleSpinPayCatCounter>().Where(counter => counter.Enabled).ToArray();

        // A hand without wins may give null, which counts as no lines.
        var lines = hands.SelectMany(hand => hand.GetWinInfos() ?? []).ToArray();
        // Building a dictionary from the counters also fails if two of them show the same rank.
        Assert.Equal(lines.GroupBy(win => win.Eval).ToDictionary(group => group.Key, group => group.Count()),
            counters.ToDictionary(counter => counter.PayCat!.Value, counter => int.Parse(counter.NumHitsText.Text)));
        // Hits times the pay of one line, summed over the ranks, must come to the whole win.
        Assert.Equal(Dealer.TotalWin, counters.Sum(counter => int.Parse(counter.NumHitsText.Text) * int.Parse(counter.WinAmountText.Text)));
        Assert.True(app.Sees($"WIN {Dealer.TotalWin}"));
        // The chosen cards win on all nine lines of the first hand, so the comparisons above
        // cannot pass on empty lists.
        Assert.Equal(9, hands[0].GetWinInfos()!.Count);
    });
}
