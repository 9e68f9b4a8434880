using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Keno;

public class EightCardKenoTests
{
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    static int[] Bets => [.. KenoGame.Current.Cards.Select(card => card.Bet)];

    static IReadOnlyList<EightCardKenoPaytableBoardRow> Rows => EightCardKenoPaytableBoard.Instance!.CardRows;

    static MultiKenoCardDisplayController Board => MultiKenoCardDisplayController.Current;

    static string[] Messages => [.. Rows.Select(row => row.MessageLabel.Text)];

    /// <summary>The cards whose small boards show.</summary>
    static int[] ShownBoards => [.. Enumerable.Range(0, Board.OverviewBoards.Count).Where(card => Board.OverviewBoards[card].BoardValues[0].Node.IsLive)];

    static void AssertNoSpotsAt(int number) => Assert.All(KenoGame.Current.Cards, card => Assert.False(card.GetBoardValue(number)!.IsPicked));

    /// <summary>Each eight-card scene and the cards that play when it opens.</summary>
    public static TheoryData<string, int> Scenes => new() { { App.EightCardKeno, 2 }, { App.EightCard, 1 } };

    /// <summary>Each eight-card scene, the cards that play when it opens, and the fewest spots a card plays with.</summary>
    public static TheoryData<string, int, int> ScenesAndLeastSpots => new() { { App.EightCardKeno, 2, 2 }, { App.EightCard, 1, 3 } };

    // A row without a bet asks for the card, and opens it; with a bet and too few spots the card asks for as many as
    // the game's least; once marked, for nothing. The overview key shows the first page, then the second, then the
    // merged board, each page the small boards of its cards.
    [Theory]
    [MemberData(nameof(ScenesAndLeastSpots))]
    public void Rows_ask_for_a_card_then_for_spots_and_the_pages_show_four_cards_each(string scene, int playing, int least) => App.Play(Tester(), app =>
    {
        var ask = $"MARK AT LEAST {least} SPOTS";
        app.Scene(scene).Wait(0.2);
        string[] expected = [.. Enumerable.Range(0, 8).Select(card => card < playing ? EightCardKenoPaytableBoardRow.NoPicksMessage : EightCardKenoPaytableBoardRow.NoBetMessage)];
        Assert.Equal(expected, Messages);
        app.Tap("Card C row");
        Assert.Equal(2, KenoGame.Current.ActiveCard?.Index);
        Assert.True(app.Sees("PRESS BET ONE TO ADD THIS CARD") && !app.Sees("MARK AT LEAST"), "how to bring in a card without a bet");
        app.Tap("BET ONE");
        Assert.Equal(1, KenoGame.Current.Cards[2].Bet);
        Assert.True(app.Sees(ask) && !app.Sees("PRESS BET ONE TO ADD THIS CARD"), "the ask for spots once the card has a bet");
        var hint = Assert.IsType<Label>(EightCardKenoPaytableBoard.Instance!.MarkSpotsNag);
        Assert.Equal(ask, hint.Text);
        int[] spots = [20, 21, 22];
        app.Spots(spots[..(least - 1)]);
        Assert.True(hint.IsLive, "the ask while the card holds one spot too few");
        app.Spots(spots[least - 1]);
        Assert.False(hint.IsLive, "the ask once the card holds the game's least");
        app.Spots(spots[least..]).Tap("CARD A").Spots(3, 55, 7).Tap("ALL CARDS");
        Assert.Equal("", Rows[0].MessageLabel.Text);
        Assert.Equal([3, 7, 55], Rows[0].DrawBalls.Where(ball => ball.Node.Active).Select(ball => ball.Number));

        Assert.Equal((KenoCardDisplayController.DisplayState.Overview, 0), (Board.CurrentDisplayState, Board.CurrentOverviewIndex));
        Assert.Equal([0, 1, 2, 3], ShownBoards);
        Assert.True(Board.OverviewBoards[0].BoardValues[54].IsPicked, "card A's spot 55 on its small board");
        app.Tap("ALL CARDS");
        Assert.Equal(1, Board.CurrentOverviewIndex);
        Assert.Equal([4, 5, 6, 7], ShownBoards);
        app.Tap("ALL CARDS");
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, Board.CurrentDisplayState);
        Assert.Empty(ShownBoards);
        Assert.True(app.CanTap("Spot 1"), "the merged board after the last page");
    });

    // From the draw's start to its end no card key nor row opens a card or changes a bet, and the round pays
    // what it drew; after a quick pick of every card from the merged board, a tap on it marks nothing.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Card_keys_mid_draw_and_the_board_after_a_quick_pick_of_all_change_nothing(string scene, int playing) => App.Play(Tester(), app =>
    {
        app.Scene(scene).Tap("BET ONE").Tap("BET ONE");
        Assert.Equal(playing + 1, KenoBetManager.Current.NumEnabledCards);
        app.Tap("ALL CARDS").Tap("ALL CARDS").Tap("ALL CARDS");
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, Board.CurrentDisplayState);
        QuickPickAll(app, scene);
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, Board.CurrentDisplayState);
        var spots = KenoGame.Current.Cards.Select(card => card.Picked).ToList();
        Assert.All(spots, count => Assert.InRange(count, KenoGame.Current.MinimumPicks, 10));
        var free = Enumerable.Range(1, 80).First(number => KenoGame.Current.Cards.All(card => !card.GetBoardValue(number)!.IsPicked));
        app.Tap($"Spot {free}").Wait(0.2);
        Assert.Equal(spots, KenoGame.Current.Cards.Select(card => card.Picked));
        AssertNoSpotsAt(free);

        var (bets, before, charge) = (Bets, CreditManager.DenominatedCredits, KenoBetManager.Current.TotalBet);
        app.NextBalls(Balls).Tap("START").UntilState<Draw>().Wait(0.5);
        Assert.DoesNotContain(new[] { "CARD B", "CARD F", "ALL CARDS", "BET ONE", "QUICK PICK", "START" }, app.CanTap);
        app.Tap("CARD F").Tap("CARD B").Tap("ALL CARDS").Tap("Card G row").Wait(0.3);
        Assert.Null(KenoGame.Current.ActiveCard);
        Assert.Equal(bets, Bets);
        app.UntilPick();
        Assert.Equal(before - charge + KenoGame.Current.TotalWinnings, CreditManager.DenominatedCredits);
        Assert.True(app.CanTap("CARD F"), "the card keys once the next pick begins");
    });

    // Bet one in the overview starts from the two cards that must play, brings in one card at a time, and at the
    // maximum starts again from two; a round needs both to hold spots, and a card without a bet is not looked at.
    [Fact]
    public void Two_cards_always_play_and_both_need_spots_before_a_round() => App.Play(Tester(), app =>
    {
        app.Scene(App.EightCardKeno);
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0], Bets);
        app.Tap("BET ONE");
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0], Bets);
        app.Tap("BET ONE");
        Assert.Equal([1, 1, 1, 0, 0, 0, 0, 0], Bets);
        app.Tap("BET MAX").Tap("BET ONE");
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0], Bets);

        app.Tap("CARD A").Spots(5, 6, 7);
        Assert.False(app.CanTap("START"), "a round while card B lacks spots");
        app.Tap("CARD B").Spots(9, 10);
        Assert.True(app.CanTap("START"), "a round once cards A and B hold spots");
        app.Tap("CARD B").Tap("BET ONE");
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0], Bets);
        Assert.True(app.CanTap("START"), "a round on the two cards that must play");
    });

    // The count keys mark that many spots: on the card shown, or on every card from the overview, the first key two.
    // The key is shut through the draw, with its counts closed.
    [Fact]
    public void Quick_pick_asks_for_a_count_and_marks_it_on_the_card_shown_or_on_every_card() => App.Play(Tester(), app =>
    {
        app.Scene(App.EightCardKeno).Tap("CARD C").Tap("BET ONE").Tap("QUICK PICK");
        Assert.True(app.CanTap("PICK 2") && app.CanTap("PICK 10"), "the counts from 2 to 10");
        Assert.Equal(0, KenoGame.Current.Cards[2].Picked);
        app.Tap("PICK 7").Until(() => !Board.IsBusy, "the quick pick of card C");
        Assert.Equal(7, KenoGame.Current.Cards[2].Picked);
        Assert.False(app.CanTap("PICK 7"), "the counts once one is chosen");

        app.Tap("ALL CARDS").Tap("QUICK PICK").Tap("PICK 2").Until(() => app.CanTap("START"), "the quick pick of every card");
        Assert.All(KenoGame.Current.Cards, card => Assert.Equal(2, card.Picked));

        app.Tap("QUICK PICK");
        Assert.True(app.CanTap("PICK 5"), "the counts open again");
        app.NextBalls(Balls).Tap("START").UntilState<Draw>();
        Assert.False(app.CanTap("QUICK PICK") || app.CanTap("PICK 5"), "quick pick or its counts during the draw");
        app.UntilPick();
    });

    // The overview's erase goes through both pages once, a card at a time, and ends on the page where it began.
    [Theory]
    [InlineData(App.EightCardKeno)]
    [InlineData(App.EightCard)]
    public void Erase_on_a_page_clears_every_card_and_ends_on_that_page(string scene) => App.Play(Tester(), app =>
    {
        app.Scene(scene).Wait(0.2);
        QuickPickAll(app, scene);
        app.Tap("ALL CARDS").Tap("ALL CARDS");
        Assert.Equal(1, Board.CurrentOverviewIndex);
        Assert.All(KenoGame.Current.Cards, card => Assert.True(card.Picked > 0));

        app.Tap("ERASE").Until(() => !Board.IsBusy, "the erase of every card");
        Assert.All(KenoGame.Current.Cards, card => Assert.Equal(0, card.Picked));
        Assert.Equal((KenoCardDisplayController.DisplayState.Overview, 1), (Board.CurrentDisplayState, Board.CurrentOverviewIndex));
        Assert.Equal([4, 5, 6, 7], ShownBoards);
        Assert.All(Board.OverviewBoards.SelectMany(board => board.BoardValues), cell => Assert.False(cell.IsPicked));
    });

    static void QuickPickAll(App app, string scene)
    {
        app.Tap("QUICK PICK");
        if (scene == App.EightCardKeno)
            app.Tap("PICK 4");
        app.Until(() => app.CanTap("START"), "the quick pick of every card");
    }
}
