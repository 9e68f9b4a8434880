/*
 * Plays the four-card keno scene through its on-screen keys and checks the paytable rows, the
 * order in which bets grow, and what stays locked during a draw. App.Play runs the steps of a test
 * in sequence on a profile built by Tester. Bets and Rows read the live game on every call, so
 * they need a loaded scene and give the state of that moment.
 */
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Keno;

public class FourCardNewTests
{
    const string Scene = App.FourCardNew;

    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    static int[] Bets => [.. KenoGame.Current.Cards.Select(card => card.Bet)];

    static IReadOnlyList<EightCardKenoPaytableBoardRow> Rows => EightCardKenoPaytableBoard.Instance!.CardRows;

    [Fact]
    public void A_card_row_asks_for_a_bet_then_for_spots_and_then_shows_the_spots_hit() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Wait(0.2);
        // Cards A and B start differently: the first row already lacks only spots, while the
        // second still lacks a bet.
        Assert.Equal([EightCardKenoPaytableBoardRow.NoPicksMessage, EightCardKenoPaytableBoardRow.NoBetMessage], Rows.Take(2).Select(row => row.MessageLabel.Text));
        app.Tap("CARD A").Spots(55, 7, 3).Tap("ALL CARDS").Tap("ALL CARDS");
        Assert.Equal("", Rows[0].MessageLabel.Text);
        // The spots were tapped as 55, 7, 3, so this also checks that the row lists them in
        // ascending order.
        Assert.Equal([3, 7, 55], Rows[0].DrawBalls.Where(ball => ball.Node.Active).Select(ball => ball.Number));

        app.NextBalls(55, 12).PlayRound();
        Assert.Equal("HIT: 1", Rows[0].HitLabel.Text);
        // Of the two balls given, only 55 is a spot of card A, so just that ball may leave the
        // normal tint.
        Assert.Equal([55], Rows[0].DrawBalls.Where(ball => ball.BallImg.Tint != EightCardPaytableBoardRowDrawBall.NormalColor).Select(ball => ball.Number));
    });

    // The first press of a pick phase leaves the cards that must play at 1; the next ones bring in the first card without
    // a bet, and with every card at 1 the raising starts again from card A.
    [Fact]
    public void Bet_one_on_all_cards_adds_a_card_at_a_time_before_it_raises_them() => App.Play(Tester(), app =>
    {
        app.Scene(Scene);
        int[][] expected = [[1, 0, 0, 0], [1, 1, 0, 0], [1, 1, 1, 0], [1, 1, 1, 1], [2, 1, 1, 1], [2, 2, 1, 1]];
        foreach (var bets in expected)
        {
            app.Tap("BET ONE");
            Assert.Equal(bets, Bets);
        }
        // The last row of bets adds up to 2 + 2 + 1 + 1 = 6.
        Assert.Equal(6, KenoBetManager.Current.TotalBet);
    });

    // Mid-draw the card keys are shut; after a quick pick of all cards from the merged board, a tap on it marks nothing.
    [Fact]
    public void Card_keys_mid_draw_and_the_merged_board_after_a_quick_pick_change_neither_bets_nor_spots() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("BET ONE").Tap("BET ONE").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card");
        var board = KenoCardDisplayController.Current;
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, board.CurrentDisplayState);
        Assert.All(KenoGame.Current.Cards.Take(2), card => Assert.InRange(card.Picked, 2, 10));
        // ToList takes a snapshot; a lazy query would read the cards again later and compare them
        // with themselves.
        var spots = KenoGame.Current.Cards.Select(card => card.Picked).ToList();
        // The number must be unmarked on all four cards, so that a tap which did mark it would
        // raise some card's count.
        var free = Enumerable.Range(1, 80).First(number => KenoGame.Current.Cards.All(card => !card.GetBoardValue(number)!.IsPicked));
        app.Tap($"Spot {free}").Wait(0.2);
        Assert.Equal(spots, KenoGame.Current.Cards.Select(card => card.Picked));

        var before = CreditManager.DenominatedCredits;
        app.NextBalls(Balls).Tap("START").UntilState<Draw>().Wait(0.5);
        Assert.DoesNotContain(new[] { "CARD A", "CARD B", "ALL CARDS", "BET ONE", "BET MAX", "ERASE", "QUICK PICK", "START" }, app.CanTap);
        app.Tap("CARD B").Wait(0.3);
        Assert.Null(KenoGame.Current.ActiveCard);
        Assert.Equal([1, 1, 0, 0], Bets);
        app.UntilPick();
        // Two cards at a bet of 1 cost 2 credits. The quick-picked spots vary from run to run, so
        // the winnings are read from the game instead of being fixed here.
        Assert.Equal(before - 2 + KenoGame.Current.TotalWinnings, CreditManager.DenominatedCredits);
    });
}
