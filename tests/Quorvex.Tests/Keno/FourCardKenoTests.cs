using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class FourCardKenoTests
{
    const string Scene = App.FourCardKeno;

    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    static int[] Bets => [.. KenoGame.Current.Cards.Select(card => card.Bet)];

    /// <summary>What the table pays a card for its spots among the drawn numbers, worked here from the draw.</summary>
    static int Pay(KenoCard card, IReadOnlyCollection<int> drawn)
    {
        var spots = card.Values.Where(value => value.IsPicked).Select(value => value.Number).ToList();
        return card.Bet * KenoGame.Current.Paytable!.PayFor(spots.Count, spots.Count(drawn.Contains));
    }

    [Fact]
    public void Overview_bets_go_round_the_cards_a_card_takes_its_own_bet_and_every_card_is_paid_on_its_own_hits() =>
        App.Play(Tester(), app =>
        {
            app.Scene(Scene).Until("BET 1");
            Assert.Null(KenoGame.Current.ActiveCard);
            for (var press = 0; press < 5; press++)
                app.Tap("BET ONE");
            Assert.Equal([2, 1, 1, 1], Bets);
            app.Until("BET 5");

            app.Tap("CARD B").Tap("BET ONE").Tap("BET ONE").Until("BET B 2");
            Assert.Equal([2, 2, 1, 1], Bets);
            Assert.DoesNotContain(new[] { "CARD A", "CARD C", "ALL CARDS", "START" }, app.CanTap);
            app.Spots(1, 2, 3);
            Assert.True(app.CanTap("CARD C"));
            Assert.Equal([1, 2, 3], KenoGame.Current.Cards[1].Values.Where(value => value.IsPicked).Select(value => value.Number));

            app.Tap("ALL CARDS").Tap("QUICK PICK").Until(() => app.CanTap("START"), "every card to hold its spots");
            var page = MultiKenoCardDisplayController.Current.OverviewBoards;
            foreach (var card in KenoGame.Current.Cards)
            {
                Assert.InRange(card.Picked, 2, 10);
                Assert.Equal(card.Values.Where(value => value.IsPicked).Select(value => value.Number),
                    page[card.Index].BoardValues.Where(cell => cell.IsPicked).Select(cell => cell.Number));
            }

            app.NextBalls(Balls);
            var before = CreditManager.DenominatedCredits;
            app.Tap("START").UntilState<Draw>();
            Assert.Equal(before - 6, CreditManager.DenominatedCredits);
            app.UntilPick();
            var drawn = KenoGame.Current.CurrentDrawBag.Chosen;
            Assert.Equal(Balls, drawn);
            var win = KenoGame.Current.Cards.Sum(card => Pay(card, drawn));
            Assert.Equal(win, KenoGame.Current.TotalWinnings);
            Assert.Equal(before - 6 + win, CreditManager.DenominatedCredits);
        });

    [Fact]
    public void Start_after_an_erase_in_the_overview_takes_nothing() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("BET ONE").Tap("BET ONE").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick");
        Assert.All(KenoGame.Current.Cards.Take(2), card => Assert.True(card.Picked >= 2));
        var before = CreditManager.DenominatedCredits;

        app.Tap("ERASE");
        Assert.All(KenoGame.Current.Cards, card => Assert.Equal(0, card.Picked));
        Assert.False(app.CanTap("START"));

        // On the page of small boards too, which show what the cards hold after a quick pick and an erase.
        var boards = MultiKenoCardDisplayController.Current.OverviewBoards;
        app.Tap("ALL CARDS").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick on the page");
        Assert.All(KenoGame.Current.Cards.Take(2), card => Assert.Equal(card.Picked, boards[card.Index].BoardValues.Count(cell => cell.IsPicked)));
        app.Tap("ERASE");
        Assert.All(boards, board => Assert.DoesNotContain(board.BoardValues, cell => cell.IsPicked));
        Assert.False(app.CanTap("START"));
        KenoGameInterface.Current.StartPressed();
        app.Wait(0.5);
        Assert.True(StateManager.IsIn<Pick>());
        Assert.Equal(before, CreditManager.DenominatedCredits);
    });

    // The merged board shows each card's spots in its own look, a number two cards share in the merged look, and
    // nothing where no card holds a spot any more.
    [Fact]
    public void The_merged_board_shows_whose_spots_they_are_and_forgets_the_spots_erased() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("BET ONE").Tap("BET ONE");
        app.Tap("CARD A").Spots(5, 6, 7).Tap("CARD B").Spots(7, 8).Tap("ALL CARDS").Tap("ALL CARDS");
        var board = MultiKenoCardDisplayController.Current;
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, board.CurrentDisplayState);
        var badge = (int number) => board.BoardValues[number - 1] is KenoBadgeBoardValue { IsPicked: true } cell ? cell.PickBadgeImage.Sprite : null;
        Assert.Equal(((KenoBoardValueBadgeStyles)board.Styles[0]).PickBadge, badge(5));
        Assert.Equal(((KenoBoardValueBadgeStyles)board.Styles[1]).PickBadge, badge(8));
        Assert.Equal(board.DrawBoardStyle.PickBadge, badge(7));
        Assert.Null(badge(9));

        app.Tap("CARD A").Tap("ERASE").Spots(20, 21).Tap("ALL CARDS").Tap("ALL CARDS");
        Assert.Equal([7, 8, 20, 21], board.BoardValues.Where(cell => cell.IsPicked).Select(cell => cell.Number));
        Assert.Equal(((KenoBoardValueBadgeStyles)board.Styles[1]).PickBadge, badge(7));
    });

    // Card A without a bet (bet one at the maximum clears every bet): the merged board still shows the whole draw,
    // with which only the cards with a bet were marked.
    [Fact]
    public void The_merged_board_shows_the_draw_when_the_first_card_has_no_bet() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("BET MAX").Tap("BET ONE");
        Assert.Equal([0, 0, 0, 0], Bets);
        app.Tap("CARD C").Tap("BET ONE").Spots(3, 14, 25).NextBalls(Balls).PlayRound();
        app.Tap("CARD C").Tap("ALL CARDS").Tap("ALL CARDS");
        var board = MultiKenoCardDisplayController.Current;
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, board.CurrentDisplayState);
        Assert.Equal(Balls.Order(), board.BoardValues.Where(cell => cell.IsDrawn).Select(cell => cell.Number));
        Assert.Equal([3, 14, 25], board.BoardValues.Where(cell => cell.IsPicked).Select(cell => cell.Number));
    });

    // Mid-round the overview is shown again, and its handler must not hand back the bet, erase and quick pick.
    [Fact]
    public void The_draw_started_from_a_card_keeps_the_bets_and_marks_shut_until_it_is_paid() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("CARD A").Spots(3, 14, 25).NextBalls(Balls).Tap("START").Wait(0.5);
        Assert.True(StateManager.IsIn<Draw>());
        Assert.Null(KenoGame.Current.ActiveCard);
        Assert.DoesNotContain(new[] { "BET ONE", "BET MAX", "ERASE", "QUICK PICK", "CARD A", "ALL CARDS", "START" }, app.CanTap);
        app.UntilPick();
        Assert.True(app.CanTap("BET ONE"));
        Assert.True(app.CanTap("CARD B"));
    });

    // The summary rows read what the cards hold after the overview's quick pick and erase, before any draw.
    [Fact]
    public void The_summary_rows_follow_the_overviews_quick_pick_and_erase() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("BET ONE").Tap("BET ONE").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick");
        var rows = () => MultiKenoPaytableBoard.Instance!.OverviewRows.Cast<FourCardKenoPaytableBoardOverviewRow>().Select(row => row.BetPickedLabel.PlainText);
        var cards = KenoGame.Current.Cards;
        Assert.All(cards.Take(2), card => Assert.True(card.Picked >= 2));
        Assert.Equal(cards.Select(card => $"{card.Bet}/{card.Picked}"), rows());

        app.Tap("ERASE");
        Assert.Equal(cards.Select(card => $"{card.Bet}/0"), rows());
    });

    // The overview takes no marks: once the cards are bare after a round the banner offers no replay but asks for a
    // card, as START is shut, and a card shown asks for its spots.
    [Theory]
    [InlineData(App.FourCardKeno)]
    [InlineData(App.QVKeno)]
    public void After_an_erase_of_every_card_the_banner_asks_for_a_card_while_start_is_shut(string scene) => App.Play(Tester(), app =>
    {
        app.Scene(scene).Tap("BET ONE").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick");
        app.NextBalls(Balls).PlayRound().Wait(1);
        Assert.True(app.Sees("PRESS START TO REPLAY"));
        app.Tap("ERASE").Frames(2);
        Assert.False(app.CanTap("START"));
        Assert.True(app.Sees("SELECT A CARD"));
        Assert.False(app.Sees("PRESS START TO REPLAY"));
        app.Tap("CARD A").Until($"MARK AT LEAST {KenoGame.Current.MinPicks} SPOTS");
    });
}
