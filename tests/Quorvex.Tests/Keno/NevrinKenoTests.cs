using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.Nevrin;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class NevrinKenoTests
{
    /// <summary>A and B each miss only 36; C's three spots are all drawn; D misses four of six.</summary>
    static readonly int[][] Spots = [[3, 14, 25, 36], [36, 38, 47], [7, 18, 72], [29, 41, 55, 60, 63, 78]];

    static readonly int[] Balls = [3, 61, 14, 2, 38, 19, 25, 33, 47, 50, 7, 44, 18, 54, 72, 10, 29, 70, 41, 12];

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    static KenoNevrinCardDisplayController Board => Assert.IsType<KenoNevrinCardDisplayController>(KenoCardDisplayController.Current);

    static IEnumerable<NevrinCard> Cards => KenoNevrinGame.Current.Cards.Cast<NevrinCard>();

    static int[] NevrinNumbers(NevrinCard card) => [.. card.NevrinValues.Where(value => value.IsNevrin).Select(value => value.Number)];

    static App Mark(App app, string view = "ALL CARDS")
    {
        app.Scene(App.NevrinKeno);
        for (var card = 0; card < Spots.Length; card++)
            app.Tap($"CARD {(char)('A' + card)}").Spots(Spots[card]);
        app.Tap("ALL CARDS").Tap("ALL CARDS");
        return view == "ALL CARDS" ? app : app.Tap(view);
    }

    // The ball visits each card with a bet that has a spot undrawn and draws one of those spots; the draw then waits its
    // fixed time, through which no bet, card key or start is live, and pays every card for its hits, the ball's among them.
    [Fact]
    public void The_Nevrin_ball_hits_a_missed_spot_of_each_card_and_the_count_up_waits_twelve_seconds_with_the_bets_shut() => App.Play(Tester(), app =>
    {
        Mark(app).NextBalls(Balls).NextNevrin();
        var before = CreditManager.DenominatedCredits;
        var charge = KenoBetManager.Current.TotalBet;
        Assert.Equal(2 * Cards.Sum(card => card.Bet), charge);
        app.Tap("START").Until(() => KenoNevrinDrawController.Instance!.IsNevrinFlying, "the Nevrin ball");
        var setOut = GameTime.Now;
        var live = new HashSet<string>();
        app.Until(() =>
        {
            foreach (var key in new[] { "BET ONE", "BET MAX", "START", "ERASE", "QUICK PICK", "CARD A", "CARD B", "CARD C", "CARD D", "ALL CARDS" })
            {
                if (app.CanTap(key))
                    live.Add(key);
            }
            return StateManager.IsIn<Rollup>();
        }, "the count-up");
        Assert.InRange(GameTime.Now - setOut, KenoNevrinDrawController.NevrinWait - 0.05, KenoNevrinDrawController.NevrinWait + 0.05);
        Assert.Empty(live);
        app.UntilPick();

        var cards = Cards.ToArray();
        Assert.Equal([36], NevrinNumbers(cards[0]));
        Assert.Equal([36], NevrinNumbers(cards[1]));
        Assert.Empty(NevrinNumbers(cards[2]));
        Assert.Single(NevrinNumbers(cards[3]), number => Spots[3].Contains(number) && !Balls.Contains(number));
        var table = KenoNevrinGame.Current.Paytable!;
        var pays = cards.Select(card =>
        {
            var spots = Spots[card.Index];
            var hits = spots.Count(Balls.Contains) + NevrinNumbers(card).Length;
            Assert.Equal(hits, card.Hits);
            return card.Bet * table.PayFor(spots.Length, hits);
        }).ToArray();
        Assert.Equal(pays, cards.Select(card => card.Winnings));
        Assert.Equal(before - charge + pays.Sum(), CreditManager.DenominatedCredits);
        Assert.False(KenoNevrinGame.Current.ForceNevrin);
        Assert.False(KenoNevrinGame.Current.NevrinActivated);
    });

    // A round begun on a page of small boards shows each card the ball visits on the large board, where a call to choose
    // another card changes nothing; after the visits the merged board wears each number's badge: the card's letter, or
    // the mark of several cards on a number that two balls drew.
    [Fact]
    public void Each_visit_shows_its_card_on_the_large_board_whatever_the_view_and_no_card_can_be_chosen_meanwhile() => App.Play(Tester(), app =>
    {
        Mark(app).Tap("ALL CARDS").NextBalls(Balls).NextNevrin();
        Assert.Equal(KenoCardDisplayController.DisplayState.Overview, Board.CurrentDisplayState);
        app.Tap("START").Until(() => app.Sees("THE NEVRIN BALL FLIES TO EVERY CARD"), "the banner of the Nevrin ball");
        foreach (var visited in new[] { 0, 1, 3 })
        {
            app.Until(() => KenoGame.Current.ActiveCard?.Index == visited, $"the visit of card {visited}");
            Assert.Equal(KenoCardDisplayController.DisplayState.DrawBonus, Board.CurrentDisplayState);
            Assert.True(Board.SingleView.Active, "the large board during a visit");
            Assert.All(Board.Overviews, page => Assert.False(page.Active));
            Assert.True(app.Sees("THE NEVRIN BALL FLIES TO EVERY CARD"), "the banner during a visit");
            Board.OnCardSelected(2);
            Assert.Equal(visited, KenoGame.Current.ActiveCard?.Index);
        }
        app.Until(() => StateManager.IsIn<Rollup>(), "the count-up");
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, Board.CurrentDisplayState);
        Assert.Null(KenoGame.Current.ActiveCard);
        Assert.False(app.Sees("THE NEVRIN BALL FLIES TO EVERY CARD"), "the banner after the visits");

        var cells = Board.BoardValues.Cast<NevrinKenoBadgeBoardValue>().ToDictionary(cell => cell.Number);
        Assert.Equal(KenoNevrinCardDisplayController.SeveralCards, cells[36].NevrinCard);
        var onD = NevrinNumbers(Cards.ElementAt(3)).Single();
        Assert.Equal(3, cells[onD].NevrinCard);
        Assert.All(new[] { cells[36], cells[onD] }, cell => Assert.True(cell.NevrinBadge.Active && !cell.PickBadge.Active, $"the badge of {cell.Number}"));
        Assert.Equal(3, cells[onD].NevrinBadge.Require<NevrinLogo>().Letter);
        Assert.DoesNotContain(cells.Values, cell => cell.NevrinBadge.Active && cell.Number != 36 && cell.Number != onD);
    });

    // Once the ball has drawn, a card shown clears the last round's marks from the board, while the ball's own marks on
    // the cards stay.
    [Fact]
    public void After_a_Nevrin_round_a_card_shown_clears_the_board_but_not_the_balls_marks() => App.Play(Tester(), app =>
    {
        Mark(app).NextBalls(Balls).NextNevrin().PlayRound();
        Assert.Contains(Board.BoardValues, cell => cell.IsDrawn);
        app.Tap("CARD A");
        Assert.DoesNotContain(Board.BoardValues, cell => cell.IsDrawn);
        Assert.DoesNotContain(Board.BoardValues.Cast<NevrinKenoBadgeBoardValue>(), cell => cell.NevrinBadge.Active);
        Assert.Equal([36], NevrinNumbers(Cards.First()));
    });

    // Cards restored from the stored picks are Nevrin cards too, which the ball can visit.
    [Fact]
    public void Stored_picks_come_back_on_cards_that_the_ball_visits()
    {
        using var installation = new Installation(Tester());
        installation.Run(app => Mark(app));
        installation.Run(app =>
        {
            app.UntilLobby().Scene(App.NevrinKeno);
            Assert.Equal(Spots, Cards.Select(card => card.Values.Where(value => value.IsPicked).Select(value => value.Number).ToArray()));
            app.NextBalls(Balls).NextNevrin().PlayRound();
            Assert.Equal([36], NevrinNumbers(Cards.First()));
        });
    }
}
