using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.MultiCard;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Keno;

public class MultiCardKenoTests
{
    const string Scene = App.MultiCardKeno;

    /// <summary>Four spots of card A (3, 14, 25, 38) and three of card B (47, 59, 66) come up early.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 3, 33, 50, 8, 66, 41, 77, 29, 5, 54, 25, 70, 36, 59];

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    static int[] Bets => [.. KenoGame.Current.Cards.Select(card => card.Bet)];

    static MultiCardKenoCardDisplayController Board => MultiCardKenoCardDisplayController.Instance!;

    static readonly string[] RoundKeys = ["BET ONE", "BET ALL", "CARDS", "BET MAX", "ERASE", "PICK ALL", "QUICK PICK", "ERASE CARD", "PICK CARD", "ALL", "CARD A", "START"];

    [Fact]
    public void A_round_started_from_a_card_keeps_the_keys_dead_then_flashes_each_winner_in_turn_until_erase_ends_it() =>
        App.Play(Tester(), app =>
        {
            app.Scene(Scene).Tap("CARDS").Tap("CARD A").Spots(3, 14, 25, 38, 7).Tap("CARD B").Spots(47, 59, 66, 1).NextBalls(Balls);
            var before = CreditManager.DenominatedCredits;
            app.Tap("START").UntilState<Draw>();
            var dimmed = false;
            while (StateManager.IsIn<Draw>())
            {
                Assert.DoesNotContain(RoundKeys, app.CanTap);
                dimmed |= KenoGame.Current.Cards.Select(card => Board.BoardSelectionBtns[card.Index].Get<MultiCardKenoCardButton>()!)
                    .Any(key => key.BtnImages[0].Tint != KeyTint(key));
                app.Wait(0.2);
            }
            Assert.True(dimmed, "the keys of the cards that a number missed are dimmed while it is drawn");
            app.UntilPick();
            var win = KenoGame.Current.TotalWinnings;
            Assert.True(KenoGame.Current.Cards[0].Winnings > 0 && KenoGame.Current.Cards[1].Winnings > 0);
            Assert.Equal(before - 2 + win, CreditManager.DenominatedCredits);
            Assert.All(Board.BoardSelectionBtns.Take(2), key => Assert.Equal(KeyTint(key.Get<MultiCardKenoCardButton>()!), key.Get<MultiCardKenoCardButton>()!.BtnImages[0].Tint));

            // The winning rows are red after the draw; the one flashing shows in turn its bet colour. Sampled through
            // more than one whole cycle: A, then B, then A again.
            var flashing = new List<int>();
            for (var sample = 0; sample < 40; sample++)
            {
                app.Wait(0.15);
                var row = Rows().Take(2).ToList().FindIndex(row => row.HitLabel.Color == MultiCardKenoPaytableOverviewRow.PlayedColor);
                if (row >= 0 && (flashing.Count == 0 || flashing[^1] != row))
                    flashing.Add(row);
            }
            Assert.Equal([0, 1, 0], flashing.Take(3));
            Assert.True(Board.IsCycling);

            // With every card bare nothing can be replayed: the banner asks for a card while START is shut, and the
            // banner and START come back once every card with a bet holds its spots.
            app.Tap("ERASE").Wait(1.5);
            Assert.False(Board.IsCycling);
            Assert.All(KenoGame.Current.Cards, card => Assert.Equal(0, card.Picked));
            Assert.DoesNotContain(Rows(), row => row.HitLabel.Color == MultiCardKenoPaytableOverviewRow.HighlightColour);
            Assert.False(app.CanTap("START"));
            Assert.True(StateManager.IsIn<Pick>());
            Assert.True(app.Sees("SELECT A CARD"));
            Assert.False(app.Sees("PRESS START TO REPLAY OR BET TO CHANGE SPOTS"));
            app.Tap("CARD A").Until("MARK AT LEAST 2 SPOTS").Spots(1, 2).Until("MARK 2 TO 10 SPOTS");
            Assert.False(app.CanTap("START"));
            app.Tap("ALL").Until("SELECT A CARD").Tap("CARD B").Spots(3, 4).Tap("ALL").Wait(0.3);
            Assert.True(app.CanTap("START"));
            Assert.False(app.Sees("SELECT A CARD"));
            app.Tap("CARDS").Frames(2);
            Assert.False(app.CanTap("START"));
            Assert.True(app.Sees("SELECT A CARD"));
        });

    // The bar holds two more bet keys than the other keno screens', and takes their room from the round's keys and START.
    [Fact]
    public void More_games_pays_and_speed_are_as_wide_as_on_every_other_keno_screen()
    {
        float[] Widths(string scene)
        {
            float[] widths = [];
            App.Play(Tester(), app =>
            {
                app.Scene(scene).UntilPick();
                var keys = Stage.FindAll<Button>().ToList();
                widths = [.. new[] { "MORE GAMES", "PAYS", "SPEED" }.Select(caption => keys.Single(key => key.Text == caption).CanvasBounds.Size.X)];
            });
            return widths;
        }

        var plain = Widths(App.FourCardKeno);
        foreach (var widths in new[] { Widths(App.ClassicKeno), Widths(Scene) })
            Assert.All(plain.Zip(widths), pair => Assert.Equal(pair.First, pair.Second, 0.5f));
    }

    // A card's own bet leaves gaps: the next card brought in is the first without a bet, and no card's bet is overwritten.
    [Fact]
    public void One_more_card_goes_to_the_first_card_without_a_bet() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("CARD A").Tap("BET ONE").Tap("BET ONE").Spots(1, 2).Tap("CARD C");
        for (var press = 0; press < 5; press++)
            app.Tap("BET ONE");
        Assert.Equal([2, 0, 5, 0], Bets.Take(4));
        app.Tap("CARDS");
        Assert.Equal([2, 2, 5, 0], Bets.Take(4));
        Assert.Equal(9, KenoBetManager.Current.TotalBet);
    });

    // The cards are erased at once before they are marked one after another: no card's erase comes after its fresh spots.
    [Fact]
    public void Quick_pick_of_all_cards_leaves_every_card_with_a_bet_with_fresh_spots_and_the_others_with_none() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("CARDS").Tap("CARDS").Tap("CARD D").Spots(70, 71, 72).Tap("CARD A").Spots(1, 2, 3, 4, 5, 6, 7).Tap("ALL");
        app.Tap("PICK ALL").Until(() => !KenoGame.Current.IsQuickPicking && app.CanTap("START"), "the quick pick of every card");
        var cards = KenoGame.Current.Cards;
        Assert.All(cards.Take(3), card => Assert.Equal(7, card.Picked));
        Assert.All(cards.Skip(3), card => Assert.Equal(0, card.Picked));
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, Board.CurrentDisplayState);
        Assert.Equal(cards.SelectMany(card => card.Values.Where(value => value.IsPicked).Select(value => value.Number)).Distinct().Order(),
            Board.BoardValues.Where(cell => cell.IsPicked).Select(cell => cell.Number));
    });

    // The banner speaks of the card shown, and a spot tapped on the merged board asks for a card first.
    [Fact]
    public void The_banner_follows_the_card_shown_and_asks_for_a_card_on_the_merged_board() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("CARDS").Tap("CARD A").Spots(1, 2, 3).Until("MARK 2 TO 10 SPOTS");
        app.Tap("ALL").Tap("CARD A").Wait(0.3).Until("MARK 2 TO 10 SPOTS");
        app.Tap("CARD B").Spots(5).Until("MARK AT LEAST 2 SPOTS");
        app.Tap("CARD A").Until("MARK 2 TO 10 SPOTS");
        app.Tap("ALL").Tap("Spot 9").Until("SELECT A CARD");
        Assert.DoesNotContain(KenoGame.Current.Cards, card => card.GetBoardValue(9)!.IsPicked);
        app.Tap("CARD B").Until("MARK AT LEAST 2 SPOTS");
    });

    // The first bet-all of a pick phase takes a card at the maximum back to the increment; a later one leaves it there.
    [Fact]
    public void Bet_all_raises_every_card_and_wraps_only_at_the_first_press_of_a_pick_phase() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("CARD A").Tap("BET MAX").Spots(1, 2).Tap("CARD C");
        for (var press = 0; press < 7; press++)
            app.Tap("BET ONE");
        app.Spots(3, 4).NextBalls(Balls).PlayRound();
        Assert.Equal([8, 0, 7], Bets.Take(3));
        app.Tap("BET ALL");
        Assert.Equal([1, 1, 8, 1], Bets.Take(4));
        app.Tap("BET ALL");
        Assert.Equal([2, 2, 8, 2], Bets.Take(4));
    });

    static List<MultiCardKenoPaytableOverviewRow> Rows() =>
        [.. Game.Keno.Pays.MultiKenoPaytableBoard.Instance!.OverviewRows.Cast<MultiCardKenoPaytableOverviewRow>()];

    static SkiaSharp.SKColor KeyTint(MultiCardKenoCardButton key)
    {
        key.SetColor(true);
        return key.BtnImages[0].Tint;
    }
}
