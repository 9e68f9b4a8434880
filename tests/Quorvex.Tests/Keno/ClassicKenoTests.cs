/*
 * Plays single-card keno through the running app's own buttons and checks credits, statistics,
 * stored picks and auto play. Tests that need one session use App.Play; those about restarts or
 * stored files make an Installation, whose data carries over from one Run to the next. Rounds with
 * a known result queue their balls with NextBalls before START, then wait on the Draw and Pick
 * states to read the balance at the right moment.
 */
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Poker;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Keno;

public class ClassicKenoTests
{
    const string Scene = App.ClassicKeno;
    const string PicksFile = "KenoGamePicks/ClassicKeno.json";

    /// <summary>
    /// Keep these ascending: the tests compare them in order with the picked numbers read off the
    /// card's board values.
    /// </summary>
    static readonly int[] Spots = [3, 14, 25, 38, 47, 59, 66, 72];

    /// <summary>Hits 14, 38, 47, 72 and 66 of the eight spots: 5 of 8 pays 13 a credit bet.</summary>
    static readonly int[] FiveHits = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    [Fact]
    public void A_round_takes_its_bet_draws_the_forced_balls_and_pays_the_table() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("BET ONE").Spots(Spots).NextBalls(FiveHits);
        var before = CreditManager.DenominatedCredits;
        // Stopping in Draw catches the balance after the bet is taken and before the win is paid.
        // By Pick it has gained 13, a net of 12.
        app.Tap("START").UntilState<Draw>();
        Assert.Equal(before - 1, CreditManager.DenominatedCredits);

        app.UntilPick();
        Assert.Equal(FiveHits, KenoGame.Current.CurrentDrawBag.Chosen);
        Assert.Equal((5, 13), (KenoGame.Current.Hits, KenoGame.Current.Winnings));
        Assert.Equal(before - 1 + 13, CreditManager.DenominatedCredits);
        Assert.Equal(1, PokerStatistic.HandsWon.Value);
        // The statistic is kept in coins, so the 13 credits are converted before comparing.
        Assert.Equal(CreditManager.GetCoinValueOfCredits(13), PokerStatistic.BiggestWin.Value);
        app.Until("13");
    });

    [Fact]
    public void The_picks_come_back_after_a_restart_but_the_bet_starts_again()
    {
        using var installation = new Installation(Tester());
        // One tap gives a bet of 1, as the first test shows; the second tap lets a bet carried
        // over the restart be told from a fresh one.
        installation.Run(app => app.Scene(Scene).Tap("BET ONE").Tap("BET ONE").Spots(Spots));
        installation.Run(app =>
        {
            app.UntilLobby().Scene(Scene);
            var card = KenoGame.Current.ActiveCard!;
            Assert.Equal(Spots, card.Values.Where(value => value.IsPicked).Select(value => value.Number));
            Assert.Equal(1, card.Bet);
            Assert.True(Files.Data.Exists(PicksFile));
        });
    }

    /// <summary>
    /// The three cases are JSON cut off midway, valid JSON without a card, and an array where an
    /// object belongs.
    /// </summary>
    [Theory]
    [InlineData("{\"_cardData\":[{\"_values\":[")]
    [InlineData("{\"_cardData\":[]}")]
    [InlineData("[1,2,3]")]
    public void A_damaged_picks_file_gives_an_empty_card_that_plays(string damage)
    {
        using var installation = new Installation(Tester());
        // The damage is written in a run of its own, so the next run meets it as a file already on
        // disk.
        installation.Run(app => Files.Data.WriteText(PicksFile, damage));
        installation.Run(app =>
        {
            app.UntilLobby().Scene(Scene);
            Assert.Equal(0, KenoGame.Current.Picks);
            app.Tap("BET ONE").Spots(Spots).NextBalls(FiveHits).PlayRound();
            Assert.Equal(13, KenoGame.Current.Winnings);
        });
    }

    [Fact]
    public void A_stored_card_with_more_spots_than_the_game_plays_is_set_aside()
    {
        using var installation = new Installation(Tester());
        // Marks 1 to 11 and leaves 12 to 80 bare. The JSON is well formed, so only the number of
        // spots can rule the card out. The literals are spelled out because a C# bool would print
        // as "True", which JSON does not accept.
        var values = string.Join(',', Enumerable.Range(1, 80).Select(number => $"{{\"_number\":{number},\"_isPicked\":{(number <= 11 ? "true" : "false")}}}"));
        installation.Run(_ => Files.Data.WriteText(PicksFile, $"{{\"_cardData\":[{{\"_values\":[{values}]}}]}}"));
        installation.Run(app =>
        {
            app.Scene(Scene);
            Assert.Equal(0, KenoGame.Current.Picks);
        });
    }

    static string PicksOf(int[] spots) =>
        $"{{\"_cardData\":[{{\"_values\":[{string.Join(',', Enumerable.Range(1, 80).Select(number => $"{{\"_number\":{number},\"_isPicked\":{(spots.Contains(number) ? "true" : "false")}}}"))}]}}]}}";

    // Padding of blanks leaves the JSON as it was: only the size refuses the second.
    [Theory]
    [InlineData("\uFEFF", 0, true)]
    [InlineData("", 300 * 1024, false)]
    public void A_picks_file_with_a_byte_order_mark_is_read_and_one_too_large_is_left_unread(string before, int blanks, bool read)
    {
        using var installation = new Installation(Tester());
        installation.Run(_ => Files.Data.WriteText(PicksFile, before + PicksOf(Spots) + new string(' ', blanks)));
        installation.Run(app =>
        {
            app.Scene(Scene);
            Assert.Equal(read ? Spots : [], KenoGame.Current.ActiveCard!.Values.Where(value => value.IsPicked).Select(value => value.Number));
            // Checked both ways: the oversized file must log the size complaint, and the one with
            // the mark must not.
            Assert.Equal(!read, app.Complaints.Any(line => line.Contains("more than the")));
        });
    }

    [Fact]
    public void Too_few_coins_offer_more_and_take_nothing() => App.Play(Tester(coins: 0), app =>
    {
        // The bet and spots are set first, so that only the empty balance can stop the round.
        app.Scene(Scene).Tap("BET ONE").Spots(Spots).Tap("START");
        app.Until(() => ZyUIManager.Current.OpenDialogs.Any(dialog => dialog.Node.Find<OutOfCoinsDialog>() is not null), "the out-of-coins dialog");
        Assert.True(StateManager.IsIn<Pick>());
        Assert.Equal(0, CreditManager.Credits);
    });

    [Fact]
    public void A_hold_of_a_second_plays_by_itself_until_the_next_click_and_a_reopened_screen_does_not()
    {
        using var installation = new Installation(Tester());
        installation.Run(app =>
        {
            app.Scene(Scene).Tap("BET ONE").Spots(Spots);
            var start = CreditManager.DenominatedCredits;
            app.PressAndHold("START", 1.1);
            Assert.True(KenoGameInterface.AutoPlayEnabled);
            // The first wait ends the held round; leaving Pick again with no tap proves that auto
            // play started another.
            app.UntilPick().Until(() => !StateManager.IsIn<Pick>(), "auto play to start the next round").UntilPick();
            app.Tap("STOP").Wait(3);
            Assert.False(KenoGameInterface.AutoPlayEnabled);
            Assert.True(StateManager.IsIn<Pick>());
            Assert.True(CreditManager.DenominatedCredits != start || KenoGame.Current.Winnings == 0);
        });
        installation.Run(app =>
        {
            // No spots are marked here: they come back from the picks the first run stored.
            app.UntilLobby().Scene(Scene).Tap("BET ONE").PressAndHold("START", 1.1).UntilPick();
            // The scene is left with auto play on, and three seconds give an unwanted round time
            // to start.
            app.Scene("QV_SinglePlay").Scene(Scene).Wait(3);
            Assert.False(KenoGameInterface.AutoPlayEnabled);
            Assert.True(StateManager.IsIn<Pick>());
        });
    }

    [Fact]
    public void A_hold_in_the_draw_neither_pays_early_nor_starts_a_round() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("BET ONE").Spots(Spots).NextBalls(FiveHits);
        var draws = 0;
        // Subscribed before START so that the round's own draw is counted; a second one would make
        // the total 2.
        using var counting = StateManager.StateBegins.Subscribe(state => draws += state is Draw ? 1 : 0);
        app.Tap("START").Wait(0.5);
        Assert.DoesNotContain(new[] { "ERASE", "QUICK PICK", "BET ONE", "BET MAX", "START", "Spot 5" }, app.CanTap);
        // At 1.2 seconds this hold is long enough to turn on auto play from Pick, but it begins
        // mid-draw.
        app.PressAndHold("START", 1.2).UntilPick().Wait(3);
        Assert.Equal(1, draws);
        Assert.False(KenoGameInterface.AutoPlayEnabled);
    });
}
