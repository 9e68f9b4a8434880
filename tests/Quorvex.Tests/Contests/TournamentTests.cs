/*
 * Plays the weekly tournament through the app's own screens: logging in, spending an entry,
 * playing the twenty hands, submitting the score, reading the board and claiming the prize. An
 * Installation keeps its data between runs, which is how tests cover restarts, kills and a week
 * passing; App.Play serves those that need a single run. Tests tap what the player sees and then
 * compare it with the static state of ContestController, ContestEntries and CreditManager. The
 * hands dealt by PlayContestHands win nothing, so a round's score comes from the hands that a test
 * names.
 */
using Quorvex.Game.Contests;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Contests.Rounds;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Contests;

public class TournamentTests
{
    [Fact]
    public void A_guest_logs_in_plays_twenty_free_hands_sees_the_board_and_claims_the_prize_once_the_week_is_over()
    {
        using var installation = new Installation(Profile.New);
        installation.Run(app =>
        {
            app.UntilLobby().Until<WelcomeDialog>();
            app.Wait(1).Tap("COLLECT").Until("NO THANKS").Tap("NO THANKS").Until<NewPlayerOfferDialog>();
            app.PastOffer().UntilDialogsClose();
            app.OpenTournament();
            Assert.True(app.Sees("LOGIN WITH FACEBOOK"));
            app.LogInToTournament().Until("You have 3 tournament entries remaining today");
            // Taken before the round, since its hands must neither cost or pay coins nor earn XP.
            var (coins, xp) = (CreditManager.Credits, XPManager.UserXP);

            app.Tap("START ROUND").Until(() => ContestController.InContest && !app.Sees("LOADING"), "the round").UntilState<Quorvex.Game.Poker.States.Idle>();
            // Nineteen hands without a win and a full house make the twenty of a round. The last
            // hand submits the score by itself, without a tap on CASH OUT.
            app.PlayContestHands(19).PlayHand("Ks Kh Kd 4s 4h");
            app.Until<ContestResultDialog>();
            app.Until("Your best score is");
            Assert.True(app.Sees("1st place"));
            Assert.Equal((coins, xp), (CreditManager.Credits, XPManager.UserXP));
            Assert.False(ContestController.InContest);

            app.Tap("CLOSE").Until(() => Stage.Find<ContestDialog>()?.CurrentContestData is not null, "the tournament again");
            app.Until("1.");
            Assert.True(app.Sees("5,000"));
            // The day's three entries less the one this round took.
            Assert.Equal(2, ContestEntries.GetCurrent()!.NumEntries);
        }).Later(TimeSpan.FromDays(7)).Run(app =>
        {
            // Reads the balance once the reward dialog is open and before the claim, so the
            // difference below is the prize alone.
            var coins = app.UntilLobby().Until<ContestRewardDialog>() is not null ? CreditManager.Credits : 0;
            app.Until("You came in 1st").Tap("CLAIM").Until("Congratulations");
            Assert.Equal(coins + 5000, CreditManager.Credits);
            // The wheel of the new day offered the new player's package before the prize opened over it.
            app.Tap("Skip").Tap("Close").PastOffer().UntilDialogsClose();
        }).Run(app =>
        {
            // Leaves time for the dialog to open before its absence is taken as proof that a
            // claimed prize is not offered again.
            app.UntilLobby().Wait(2);
            Assert.Null(Stage.Find<ContestRewardDialog>());
        });
    }

    [Fact]
    public void A_round_outlives_a_kill_and_a_backend_that_is_down_when_it_is_submitted()
    {
        using var installation = new Installation(Profile.Returning().WithWebAccount());
        installation.Run(app =>
        {
            app.OpenTournament().LogInToTournament().Tap("START ROUND").Until(() => ContestController.InContest, "the round").UntilLoaded();
            app.PlayContestHands(2).PlayHand("Ks Kh Kd 4s 4h");
            // Three of twenty hands are played, and the full house is the one that paid: 45.
            Assert.Equal((17, 45), (ContestController.CurrentSession!.HandsRemaining, ContestController.CurrentSession.TotalWin));
            app.Kill();
        }).Run(app =>
        {
            app.OpenTournament().Until("Tournament in progress, click to resume.").Tap("RESUME")
                .Until(() => ContestController.InContest, "the round").UntilLoaded().UntilState<Quorvex.Game.Poker.States.Idle>();
            // The kill must lose neither the hands played nor the winnings.
            Assert.Equal((17, 3, 45), (ContestController.CurrentSession!.HandsRemaining, ContestController.CurrentSession.HandsPlayed,
                ContestController.CurrentSession.TotalWin));
            Assert.True(app.Sees("17"));

            // Goes down before the last hands, so that the round ends but its score cannot be
            // delivered.
            Settings.Override("StandIns:Backend", "Down");
            app.PlayContestHands(17).Until("Error submitting score");
            Assert.True(ContestController.InContest);
            // The finished round stays stored, with no hands left and not marked as cashed out, so
            // that it can be submitted later.
            Assert.Equal((0, 45, false), (ContestController.StoredSession!.HandsRemaining, ContestController.StoredSession.TotalWin,
                ContestController.StoredSession.HasCashedOut));

            Settings.Override("StandIns:Backend", null);
            // With no hands left to play, resuming goes straight to submitting the stored score.
            app.Tap("CLOSE").Until("Tournament in progress, click to resume.").Tap("RESUME").Until("Your best score is");
            Assert.False(ContestController.InContest);
            Assert.Null(ContestController.StoredSession);
            // Resuming is not charged: from three entries, the whole round took one.
            Assert.Equal(2, ContestEntries.GetCurrent()!.NumEntries);
        });
    }

    [Fact]
    public void With_other_players_the_board_prizes_and_past_winners_are_right_and_their_names_and_ids_stay_data()
    {
        using var installation = new Installation(Profile.Returning().WithWebAccount().WithContestRivals());
        installation.Run(app =>
        {
            app.OpenTournament().Until("900");
            Assert.True(app.Sees("<color=red>x"));
            // Three rivals are on the board, so there must be no fourth row before the player has
            // a score.
            Assert.Equal(["1.", "2.", "3."], app.Texts.Where(text => text is "1." or "2." or "3." or "4."));

            app.Tap("PRIZES").Until("2nd - 3rd");
            Assert.True(app.Sees("4th - 10th") && app.Sees("5,000") && app.Sees("2,000"));
            app.Tap("PAST WINNERS").Until("Dee F.");
            Assert.True(app.Sees("Gus I.") && app.Sees("Fay H."));

            app.Tap("LEADERBOARD").LogInToTournament().Tap("START ROUND").Until(() => ContestController.InContest, "the round").UntilLoaded();
            // A score of 45 is below those of all three rivals, so the player comes fourth and is
            // in line for 500 coins.
            app.PlayContestHands(19).PlayHand("Ks Kh Kd 4s 4h").Until("You are currently in 4th place");
            Assert.True(app.Sees("<color=red>x"));
            app.Tap("CLOSE").Until("4.");
            Assert.True(app.Sees("500"));
        });
        // A rival's id must not turn into a path: no picture of that name may appear in the
        // installation's folder or anywhere below it.
        Assert.False(File.Exists(Path.Combine(installation.Folder, "x.png")));
        Assert.Empty(Directory.EnumerateFiles(installation.Folder, "x.png", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The text that follows the label, or an empty string while the label is not shown. A player
    /// without a score reads as "-".
    /// </summary>
    static string BestScore(App app) => app.Texts.SkipWhile(text => text != "YOUR BEST SCORE").ElementAtOrDefault(1) ?? "";

    /// <summary>The board's rows as they read, rank, name and score.</summary>
    static string Board(App app) => string.Join(" ", app.Texts.SkipWhile(text => text != "1.").Where(text => !text.Contains('/')));

    [Fact]
    public void A_player_who_signs_in_after_another_signed_out_enters_under_their_own_name_and_score_and_the_first_gets_theirs_back()
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.OpenTournament().LogInToTournament().Tap("START ROUND").Until(() => ContestController.InContest, "the round").UntilLoaded();
            app.PlayContestHands(19).PlayHand("Ks Kh Kd 4s 4h").Until("Your best score is");
            app.Tap("CLOSE").Until("Ann B.").Tap("Close").UntilDialogsClose();
            app.FromMenu("Settings").Tap("Logout").Tap("Close").UntilDialogsClose();
        }).Run(app =>
        {
            // Waits for the first player's row and a moment more, so that a best score left over
            // from that player would have had time to show.
            app.OpenTournament().LogInToTournament("Cy Dunn", "cy.dunn@example.com").Until(() => Board(app).Contains("Ann B."), "the board").Wait(1);
            Assert.Equal("-", BestScore(app));
            app.Tap("START ROUND").Until(() => ContestController.InContest, "the round").UntilLoaded();
            // Three queens pay 15, which puts this player behind the first one's 45.
            app.PlayContestHands(19).PlayHand("Qs Qh Qd 4s 7h").Until("Your best score is 15");
            app.Tap("CLOSE").Until(() => Board(app).Contains("2."), "the board");
            // Each row reads rank, name, score and prize.
            Assert.Equal("1. Ann B. 45 5,000 2. Cy D. 15 2,000", Board(app));
            app.Tap("Close").UntilDialogsClose().FromMenu("Settings").Tap("Logout").Tap("Close").UntilDialogsClose();

            // The first player's account exists already, so the app asks whether to use it; the
            // best score of 45 must come back with it.
            app.OpenTournament().Tap("LOGIN WITH FACEBOOK").ChooseFacebookProfile("Ann Bell", "ann.bell@example.com")
                .Until("USE ACCOUNT").Tap("USE ACCOUNT").Tap("CONFIRM").Until(ContestController.CanPlay, "the tournament to let the player in")
                .Until(() => BestScore(app) == "45", "the first player's own best score");
        });
    }

    /// <summary>
    /// An entry costs 1,000 coins: exactly that much is enough, and one coin less is not.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(999, false)]
    public void With_no_entries_left_the_start_button_buys_one_for_its_price(long coins, bool buys)
    {
        // The last grant was an hour ago, so no free entry is due and buying is the way in.
        var spent = Profile.Returning(coins).WithWebAccount().Having(() => ContestEntries.SetCurrent(new()
        {
            ContestID = "WEEK_2030_02", NumEntries = 0, TimeAwardedTicks = Clock.UtcNow.AddHours(-1).Ticks,
        }));
        App.Play(spent, app =>
        {
            app.OpenTournament().LogInToTournament();
            app.Until(buys
                ? "No tournament entries remaining. Click to buy tournament entry for 1000 coins. You have: 1,000"
                : "No tournament entries remaining. Click to purchase more coins to get more entries.");
            app.Tap("1000 - START ROUND").Wait(1);
            // A bought entry is spent at once by the round it starts, so none are left in either
            // case: 1,000 coins become 0, while 999 stay as they are.
            Assert.Equal((buys, buys ? 0 : 999, 0), (ContestController.InContest, CreditManager.Credits, ContestEntries.GetCurrent()!.NumEntries));
            Assert.Equal(!buys, ZyUIManager.Current.OpenDialogs.Any(dialog => dialog.Node.Find<OutOfCoinsDialog>() is not null));
        });
    }

    [Fact]
    public void A_daily_grant_that_is_due_comes_before_a_purchase_and_leaves_the_coins_alone()
    {
        // At 23.9 hours the next grant is not yet due, so the button still shows a price. The
        // clock then moves on by 0.2 hours to 24.1, past the day, with the dialog still open.
        var yesterday = Profile.Returning(5000).WithWebAccount().Having(() => ContestEntries.SetCurrent(new()
        {
            ContestID = "WEEK_2030_02", NumEntries = 0, TimeAwardedTicks = Clock.UtcNow.AddHours(-23.9).Ticks,
        }));
        App.Play(yesterday, app =>
        {
            app.OpenTournament().LogInToTournament().Until("1000 - START ROUND").AdvanceClock(TimeSpan.FromHours(0.2));
            app.Tap("1000 - START ROUND").Until(() => ContestController.InContest, "the round");
            // The tap brings three new entries and uses one of them, which leaves two and all
            // 5,000 coins.
            Assert.Equal((5000, 2), (CreditManager.Credits, ContestEntries.GetCurrent()!.NumEntries));
        });
    }

    [Fact]
    public void A_round_is_left_only_between_hands_and_once_however_often_it_is_asked()
    {
        App.Play(Profile.Returning().WithWebAccount(), app =>
        {
            app.OpenTournament().LogInToTournament().Tap("START ROUND").Until(() => ContestController.InContest, "the round").UntilLoaded();
            // Stops in the middle of a hand, with the cards dealt and not yet drawn.
            app.Deal("2s 7h 9d Jc 4s");
            Assert.False(app.CanTap("CASH OUT"));
            // The hand in progress and these eighteen make nineteen, so one is left.
            app.HoldAll().Draw().PlayContestHands(18);
            Assert.True(app.CanTap("CASH OUT"));

            // A slow backend keeps the submission under way while more requests to leave arrive:
            // the end of the last hand, the tap and the direct call.
            Settings.Override("StandIns:Backend", "Slow");
            app.PlayHand("2s 7h 9d Jc 4s").Tap("CASH OUT");
            ContestController.CashOut();
            // The extra wait gives a second result dialog the time to appear, if there were one.
            app.Until("Your best score is").Wait(2);
            Assert.Single(Stage.FindAll<ContestResultDialog>());
            Assert.False(ContestController.InContest);
        });
    }

    [Fact]
    public void Another_board_replaces_the_rows_of_the_last() => App.Play(Profile.Returning().WithContestRivals(), app =>
    {
        var board = app.OpenTournament().Until("900").Until<ContestDialog>().LeaderBoardDisplay;
        // Switches the open board to the week before, as its partition is spelled.
        board.SetLeaderBoardKey("CONTEST", "WEEK203001");
        app.Until("Dee F.");
        // Counts the cells inside this board. Rows left from the first week would push the number
        // above four.
        Assert.Equal(4, Stage.FindAll<Quorvex.Game.Contests.Leaderboards.ContestLeaderboardCell>().Count(cell => cell.Node.IsWithin(board.ContentArea)));
        Assert.False(app.Sees("Cy D."));
    });
}
