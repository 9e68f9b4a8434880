/*
 * Checks the records that analytics keeps over time: games gathered into batches, the timing of
 * tutorial steps, the identity and session count of the user, and game starts reported to
 * Facebook. Two tests run the same installation twice, because what they check must survive
 * closing the app. The tutorial test moves the clock by hand, so its durations are exact.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Analytics.Records;
using Quorvex.Local.Analytics;
using Quorvex.Platform.Services;
using static Quorvex.Workbench.Exhibits.AnalyticsGallery;

namespace Quorvex.Tests.Analytics;

public class RecordsTests
{
    [Fact]
    public void Games_go_out_by_twenties_and_when_the_setting_changes_and_the_last_run_outlives_the_close()
    {
        using var installation = new Installation(ServicesReady);
        installation.Run(app =>
        {
            app.Frames();
            // Wins alternate between 0 and 10, so the first twenty games bet 100 and win 100 and
            // go out as a full batch. Games 21 and 22 are left with 10 bet and 10 won.
            for (var game = 0; game < 22; game++)
                GameLoggingService.LogGame("QV", "JacksOrBetter", 1, 5, game % 2 * 10, 1, false);
            // The contest flag changes here, which sends the two waiting games on their own, so a
            // batch never mixes both kinds.
            for (var game = 0; game < 3; game++)
                GameLoggingService.LogGame("QV", "JacksOrBetter", 1, 5, 0, 1, true);
            GameLoggingService.MergeLogsAndDispatch();
            // The second call finds nothing left to merge and must not send the last three games
            // again.
            GameLoggingService.MergeLogsAndDispatch();
        }).Run(app => Assert.Equal(["20 100 100 False", "2 10 10 False", "3 15 0 True"], app.Sent(EventFile.Firebase, "game_data")
            .Select(sent => $"{sent["game_count"]} {sent["total_bet"]} {sent["total_win"]} {sent["contest"]}")));
    }

    [Fact]
    public void A_tutorial_is_timed_from_its_first_step_and_begins_anew_after_its_end() => App.Play(Profile.Bare, app =>
    {
        Tallyx.Init();
        // The clock moves before each event. The first 30 seconds do not count, as no tutorial has
        // begun; the next events come after 7 and 3 seconds, so the end is step 3 with a total of
        // 10. A second end without a step before it is step 1 and is timed from the previous end,
        // 4 seconds, while a step that opens a tutorial starts again at 0.
        foreach (var (seconds, completes) in new[] { (30, false), (7, false), (3, true), (4, true), (9, false) })
        {
            app.AdvanceClock(TimeSpan.FromSeconds(seconds));
            if (completes)
                Tallyx.LogTutorialComplete("default");
            else
                Tallyx.LogTutorialStep("Deal Step", "default");
        }

        Assert.Equal(["1 0 0", "2 7 7", "3 3 10", "1 4 4", "1 0 0"],
            EventFile.Engine.Read().Select(sent => $"{sent["stepNumber"]} {sent["stepDuration"]} {sent["totalDuration"]}"));
    });

    [Fact]
    public void The_user_keeps_one_identity_and_counts_one_session_a_run()
    {
        var identifier = "";
        using var installation = new Installation(Profile.Bare);
        installation.Run(_ =>
        {
            Tallyx.Init();
            // A second start within the same run must not count as another session.
            Tallyx.Init();
            identifier = TallyxUser.Instance.PrimaryIdentifier;
        }).Later(TimeSpan.FromHours(47)).Run(_ =>
        {
            var user = TallyxUser.Instance;
            // Two runs make two sessions, and 47 hours count as one day, not two.
            Assert.Equal((identifier, 2, 1), (user.PrimaryIdentifier, user.Session, user.DaysSinceInstall));
        });
        Assert.True(Guid.TryParse(identifier, out _));
    }

    /// <summary>
    /// Unlike the hub's events, a game start is not queued: the one logged before activation is
    /// lost. Single would fail if it turned up later beside the second.
    /// </summary>
    [Fact]
    public void A_game_started_before_Facebook_is_ready_is_not_reported_later() => App.Play(Profile.Bare, app =>
    {
        Track.LogStartGameEvent(1, "JacksOrBetter", "QV");
        Outside.Get<IFacebookEvents>().Activate();
        Track.LogStartGameEvent(2, "DeucesWild", "QV");

        Assert.Equal("DeucesWild", app.Sent(EventFile.Facebook, "fb_mobile_content_view").Single()["fb_content_id"]);
    });
}
