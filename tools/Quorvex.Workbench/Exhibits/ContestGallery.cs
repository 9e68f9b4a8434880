/*
 * Shows the weekly contest from login to prize, and the Royal Flush Club. Most exhibits start from
 * Player, who has a web account and rivals; those of empty lists leave the rivals or the stored
 * flushes out. InRound takes a player into a round that is under way, while Result and
 * RoyalFlushes supply made-up standings. OfflineAnswers drives the offline contest service on a
 * bare stage and prints its replies.
 */
using System.Text.Json.Nodes;
using Quorvex.Content.Dialogs.Contests;
using Quorvex.Game.Contests;
using Quorvex.Game.Contests.Api;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Local.Backend;

namespace Quorvex.Workbench.Exhibits;

sealed class ContestGallery : Gallery
{
    static Profile Player => Profile.Returning().WithWebAccount().WithContestRivals();

    /// <summary>
    /// The club exhibits that log in tap ROYAL FLUSH CLUB twice: the first tap leads to the login,
    /// and once the award is collected and the dialogs have closed, the second opens the club
    /// itself. With RoyalFlushes stored the list has entries; without them the empty text is
    /// awaited.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("ContestDialog", Player, app => app.OpenTournament().LogInToTournament().Until("900").Wait(0.5)),
        new("ContestDialog.Login", Player, app => app.OpenTournament().Until("900").Wait(0.5)),
        new("ContestDialog.Prizes", Player, app => app.OpenTournament().LogInToTournament().Tap("PRIZES").Wait(0.5)),
        new("ContestDialog.PastWinners", Player, app => app.OpenTournament().LogInToTournament().Tap("PAST WINNERS").Until("Dee F.")),
        new("ContestCashOutDialog", Player, app => InRound(app).Tap("CASH OUT").Wait(Motion.DialogOpen)),
        new("ContestTable", Player, app => InRound(app).Wait(0.5)),
        new("ContestResultDialog", Player, app => app.UntilLobby().Open<ContestResultDialog>(dialog => dialog.Populate(Result(), 450))),
        new("ContestRewardDialog", Player, app =>
        {
            // The contests must be ready before the check for a win below is made.
            app.UntilLobby().Until(() => ContestController.IsInitialised, "the contests");
            // The score is filed under the id stored in this player's preferences, so that the
            // check can find it as the player's own.
            new Leaderboards().Add("CONTEST", "WEEK203001", Prefs.GetString("chilli_connect_id"), 750, new JsonObject { ["display_name"] = "Ann B." });
            ContestController.CheckForContestWin();
            app.Until("You came in").Wait(Motion.DialogOpen);
        }),
        new("RoyalFlushClubDialog", Player.Having(RoyalFlushes), app => app.UntilLobby().Tap("ROYAL FLUSH CLUB")
            .Tap("LOGIN WITH FACEBOOK").Tap("Your name").Type("Ann Bell").Tap("Make profile").Tap("Continue").CollectFirstLoginAward()
            .UntilDialogsClose().Wait(1).Tap("ROYAL FLUSH CLUB").Until("Quorvex Poker").Wait(0.5)),
        new("RoyalFlushClubDialog.Login", Player, app => app.UntilLobby().Tap("ROYAL FLUSH CLUB").Wait(Motion.DialogOpen)),
        new("RoyalFlushClubDialog.Empty", Player, app => app.UntilLobby().Tap("ROYAL FLUSH CLUB")
            .Tap("LOGIN WITH FACEBOOK").Tap("Your name").Type("Ann Bell").Tap("Make profile").Tap("Continue").CollectFirstLoginAward()
            .UntilDialogsClose().Wait(1).Tap("ROYAL FLUSH CLUB").Until("THE CLUB IS WAITING").Wait(0.5)),
        new("ContestDialog.Empty", Profile.Returning().WithWebAccount(), app => app.OpenTournament().LogInToTournament()
            .Until("NO SCORES YET").Wait(0.5)),
        new("ContestDialog.NoPastWinners", Profile.Returning().WithWebAccount(), app => app.OpenTournament().LogInToTournament()
            .Tap("PAST WINNERS").Until("NO WINNERS YET").Wait(0.5)),

        // The offline stand-in of the contest backend, which no code of this edition chooses.
        new("ContestAPIDebug", Profile.Bare, app =>
        {
            app.Show(Group("ContestAPIDebug", Panels.Backdrop(), OfflineAnswers()));
            // Gives the offline answers time to arrive, since each adds its line when it comes.
            app.Wait(1);
        }),

        // Nothing in this edition opens it.
        new("ContestMenuDialog", Player, app => app.OpenTournament().LogInToTournament().Open(ContestMenuDialogs.Menu)),
    ];

    /// <summary>What the offline contests answer, each line filled in as its answer comes.</summary>
    static Node OfflineAnswers()
    {
        var offline = new ContestAPIDebug();
        var lines = Column(Space.Small).Aligned(Align.Start);
        void Show(string line) => lines.Add(Label.Strong(line).Left());
        // The questions wait for the Initialise callback, and CurrentContest is read inside it,
        // not before. A missing contest or prize leaves gaps in its line instead of failing,
        // because of the null-conditional reads.
        void Ask() => offline.Initialise(() =>
        {
            Show($"Ready: can play {offline.CanPlay()}, available {offline.IsAvailable()}");
            offline.GetCurrentContest(contest => Show($"Contest: {contest?.Game} with {contest?.NumHands} hands, until {contest?.End:yyyy-MM-dd HH:mm:ss} UTC"));
            offline.SubmitScore(offline.CurrentContest, 450, reply => Show($"Submitted: success {reply.Success}"));
            offline.CheckForContestAward(reply => Show($"Prize: {reply.Data?.Rank} place, {reply.Data?.Win} coins for a score of {reply.Data?.Score}"));
            offline.GetScore("", score => Show($"Score: {score}"));
        });
        // The service is attached to the panel together with the component that starts the
        // questions, so nothing is asked while the node is still being built.
        return Panels.Panel(Column(Space.Medium, Label.Title("Offline contests"), lines.Growing()).Aligned(Align.Stretch, Align.Start))
            .Sized(1100, 600).With(offline, new AtFirstFrame(Ask));
    }

    /// <summary>
    /// Puts an action off until the node it is attached to has its first frame.
    /// </summary>
    sealed class AtFirstFrame(Action action) : Component
    {
        protected override void OnFirstFrame() => action();
    }

    /// <summary>
    /// Waits for the contest to report a round before waiting for the loading to end, then plays
    /// three hands so that the table has something to show.
    /// </summary>
    static App InRound(App app) => app.OpenTournament().LogInToTournament().Tap("START ROUND")
        .Until(() => ContestController.InContest, "the round").UntilLoaded().PlayContestHands(3);

    /// <summary>
    /// The rows are written in order of rank and are not sorted here: 900 comes before 450, which
    /// agrees with Rank 2 for a win of 450. One name holds markup, which shows what the dialog
    /// makes of such text.
    /// </summary>
    static ContestSubmitScoreResponse Result() => new()
    {
        Success = true,
        Win = 450,
        Rank = 2,
        Leaderboard = [.. new[] { ("Cy D.", 900), ("Ann B.", 450), ("<color=red>x", 450) }
            .Select(row => (JsonNode?)new JsonObject { ["Data"] = new JsonObject { ["display_name"] = row.Item1, ["winnings"] = row.Item2 } })],
    };

    static void RoyalFlushes()
    {
        var boards = new Leaderboards();
        // The board's score falls with age, so the latest flush scores highest, whatever it won:
        // 40 minutes ago gives 4,999,960 and 3000 minutes ago gives 4,997,000. The amount won
        // travels in the data, and the same minutes set the date, which keeps date and score in
        // step.
        foreach (var (name, win, minutesAgo) in new[] { ("Cy D.", 250_000, 40), ("Dee F.", 12_345, 185), ("Eve G.", 4_000, 3000) })
            boards.Add("ROYAL_FLUSH_CLUB", "", $"player {name}", 5_000_000 - minutesAgo, new JsonObject
            {
                ["avatar_url"] = "", ["display_name"] = name, ["facebook_id"] = "", ["winnings"] = win,
                ["game_type"] = "Quorvex Poker", ["family_type"] = "Double Double Bonus", ["date_time"] = Clock.UtcNow.AddMinutes(-minutesAgo).Ticks,
            });
    }
}
