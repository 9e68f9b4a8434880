/*
 * Checks which local notifications wait after the game has built its schedule, when they fire, and
 * how a remote configuration replaces the default reminders. The tests wait until the ads are
 * initialized before they read the schedule, then compare the intent strings held by
 * `LocalNotifications`. Time is moved with `AdvanceClock`, and `Pause` and `Resume` minimise the
 * game and bring it back. What reaches the desktop is read from `app.Shell.Notifications`.
 */
using Quorvex.Game.Contests;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Services.Notifications;
using Quorvex.Local.Online;
using Quorvex.Platform.Services;

namespace Quorvex.Tests.Services.Notifications;

public class NotificationsTests
{
    static LocalNotifications Notifications => (LocalNotifications)Outside.Get<ILocalNotifications>();

    /// <summary>
    /// Leaves out entries already shown, and keeps the service's order, which some tests compare as
    /// well.
    /// </summary>
    static string[] Waiting => [.. Notifications.All.Where(entry => !entry.Shown).Select(entry => entry.Notification.IntentData)];

    /// <summary>
    /// The file is written while the profile is set up, so the game finds it at its first start.
    /// </summary>
    static Profile WithRemoteConfig(string json) => Profile.Returning().Having(() => new FileArea("").WriteText("remote-config.json", json));

    const int RemoteRemindersKept = 200;

    /// <summary>
    /// The spaces around colons and commas matter, since intents are compared as whole strings and
    /// not as parsed JSON.
    /// </summary>
    static string Intent(string type, string identifier) => $"{{ \"type\" : \"{type}\" , \"identifier\" : \"{identifier}\" }}";

    [Fact]
    public void Each_rebuild_leaves_one_whole_set_that_follows_the_bonuses() => App.Play(Profile.Returning(), app =>
    {
        // The contest notices need a current contest, so the schedule is complete only once both
        // conditions hold.
        app.UntilLobby().Until(() => AdManager.Current.Initialized && ContestController.CurrentContest is not null).Frames();
        string[] expected =
        [
            .. new[] { "86000", "259200", "604800", "1209600" }.Select(delay => Intent("Reengagement", delay)),
            Intent("HourlyBonus", "7200"), Intent("DailyBonus", "86400"),
            Intent("contestEnding", "WEEK_2030_02"), Intent("contestStarting", "WEEK_2030_02"),
        ];
        Assert.Equal(expected, Waiting);
        Assert.Equal(["com.quorvex.poker.general", "com.quorvex.poker.bonuses", "com.quorvex.poker.contest"],
            Notifications.All.Select(entry => entry.ChannelId).Distinct());
        var hourly = Notifications.All.Single(entry => entry.Notification.IntentData.Contains("7200")).Notification;
        Assert.Equal(("Collect your Quorvex Poker hourly bonus now!", "icon_small_dollar", "icon_large"), (hourly.Title, hourly.SmallIcon, hourly.LargeIcon));

        // Two rounds of leaving and returning must give the same list in the same order; a rebuild
        // that did not clear the old set would leave entries twice.
        app.Pause().Resume().Frames().Pause().Resume().Frames();
        Assert.Equal(expected, Waiting);
    });

    [Fact]
    public void The_daily_award_moves_its_notice_to_the_start_of_the_next_window() => App.Play(Profile.Returning().WithDailyBonusDue(), app =>
    {
        var daily = Intent("DailyBonus", "86400");
        app.UntilLoaded().Until(() => AdManager.Current.Initialized).Frames();
        // While today's bonus is still to be collected, no daily notice may wait.
        Assert.DoesNotContain(daily, Waiting);

        app.UntilWheelCloses();
        var notice = Notifications.All.Single(entry => !entry.Shown && entry.Notification.IntentData == daily).Notification;
        // The notice follows the start of the next bonus window, converted to local time, with a
        // second allowed for the time that passes between scheduling and the check.
        Assert.Equal(Clock.ToLocal(DailyBonusSystem.BonusValidStartTime), notice.FireTime, TimeSpan.FromSeconds(1));
    });

    [Fact]
    public void A_reminder_due_while_minimised_shows_on_the_desktop_and_coming_back_is_reported_once() =>
        App.Play(WithRemoteConfig("""{ "local_notifications_reengagement": [ { "time": 60, "title": "Come back", "message": "The cards are waiting", "android_small_icon": "icon_small" } ] }"""), app =>
        {
            app.UntilLobby().Until(() => AdManager.Current.Initialized).Frames();
            // Identifiers of remote reminders are the delay followed by Remote, which tells them
            // from the default ones.
            Assert.Contains(Intent("Reengagement", "60Remote"), Waiting);

            // The reminder falls due while the game is in front, so nothing may show on the
            // desktop.
            app.AdvanceClock(TimeSpan.FromSeconds(61)).Wait(2);
            Assert.Empty(app.Shell.Notifications);
            // Leaving and returning schedules the 60 s reminder anew, so that the next 61 s step,
            // taken while minimised, has one to show.
            app.Pause().Resume().Wait(1);

            app.Pause().AdvanceClock(TimeSpan.FromSeconds(61)).Wait(2);
            Assert.Equal([("Come back", "The cards are waiting")], app.Shell.Notifications);
            // The second return must not report the same notification again, hence the single log
            // entry.
            app.Resume().Frames().Pause().Resume().Frames();
            Assert.Single(app.Logged, entry => entry.Message.StartsWith("App Warm Startup From LocalNotification { \"type\" : \"Reengagement\""));
        });

    /// <summary>The schedule is read only as its soonest entry falls due, and one sent sooner than that still shows on time.</summary>
    [Fact]
    public void A_reminder_sent_for_sooner_than_any_waiting_shows_as_it_falls_due() =>
        App.Play(WithRemoteConfig("""{ "local_notifications_reengagement": [ { "time": 3600, "title": "Later", "message": "In an hour" } ] }"""), app =>
        {
            app.UntilLobby().Until(() => AdManager.Current.Initialized).Wait(2);
            app.Pause();
            // Sent while the soonest remote reminder is an hour away. At 20 s it must still wait,
            // and at 31 s it must have shown, so the later entry may not hold it back.
            Notifications.Send(new("Soon", "In half a minute", "", "", Clock.LocalNow.AddSeconds(30), "{}"), "reminders");
            app.AdvanceClock(TimeSpan.FromSeconds(20)).Wait(2);
            Assert.Empty(app.Shell.Notifications);
            app.AdvanceClock(TimeSpan.FromSeconds(11)).Wait(2);
            Assert.Equal([("Soon", "In half a minute")], app.Shell.Notifications);
        });

    /// <summary>
    /// An empty list is valid and logs nothing, while an object in its place is logged as an error;
    /// in both cases the default reminders stay away too.
    /// </summary>
    [Theory]
    [InlineData("[]", null)]
    [InlineData("{}", "error local_notifications_reengagement json")]
    public void Remote_reminders_that_are_empty_or_not_a_list_replace_the_default_ones(string reminders, string? logged) =>
        App.Play(WithRemoteConfig($$"""{ "local_notifications_reengagement": {{reminders}} }"""), app =>
        {
            app.UntilLobby().Until(() => AdManager.Current.Initialized).Frames();
            Assert.DoesNotContain(Waiting, intent => intent.Contains("Reengagement"));
            Assert.Equal(logged is not null, app.Logged.Any(entry => entry.Message == logged));
        });

    [Fact]
    public void Of_a_long_list_of_remote_reminders_only_the_first_few_hundred_are_scheduled_and_play_goes_on()
    {
        // Makes 600 reminders with delays from 3600 to 4199 s, three times the number that is
        // kept.
        var reminders = Enumerable.Range(0, 3 * RemoteRemindersKept).Select(i => $$"""{ "time": {{3600 + i}}, "title": "Back {{i}}", "message": "m" }""");
        App.Play(WithRemoteConfig($$"""{ "local_notifications_reengagement": [ {{string.Join(", ", reminders)}} ] }"""), app =>
        {
            app.UntilLobby().Until(() => AdManager.Current.Initialized).Frames();
            var scheduled = Waiting.Where(intent => intent.Contains("Reengagement")).ToList();
            Assert.Equal(RemoteRemindersKept, scheduled.Count);
            // The first 200 are kept in their order, so the last one scheduled has the delay 3600
            // + 199 and the identifier 3799Remote.
            Assert.Equal(Intent("Reengagement", $"{3600 + RemoteRemindersKept - 1}Remote"), scheduled[^1]);
            app.OpenTable().Deal().HoldAll().Draw();
        });
    }

    /// <summary>Keys twice over, in the file itself or in a value that holds JSON, make it as unreadable as any bad JSON.</summary>
    [Theory]
    [InlineData("""{ "local_notifications_reengagement": [], "local_notifications_reengagement": [] }""", "remote-config.json is ignored")]
    [InlineData("""{ "local_notifications_reengagement": [ { "time": 60, "time": 70, "title": "t" } ] }""", "remote-config.json is ignored")]
    [InlineData("""{ "local_notifications_reengagement": "[ { \"time\": 60, \"time\": 70, \"title\": \"t\" } ]" }""", null)]
    public void A_configuration_with_a_key_twice_is_treated_as_unreadable(string config, string? complaint) =>
        App.Play(WithRemoteConfig(config), app =>
        {
            app.UntilLobby().Until(() => AdManager.Current.Initialized).Frames();
            // A repeated key in the file itself makes the whole file ignored, with a complaint and
            // no reminder error. In the third case the file is sound and only the JSON inside the
            // string is bad, so the reminder error is logged instead.
            Assert.Equal(complaint is null, app.Logged.Any(entry => entry.Message == "error local_notifications_reengagement json"));
            Assert.True(complaint is null || app.Complaints.Any(entry => entry.StartsWith(complaint)));
            Assert.DoesNotContain(Waiting, intent => intent.Contains("Remote"));
            app.OpenTable().Deal().HoldAll().Draw();
        });

    /// <summary>
    /// The start notice moves with the hour of the end: an end at 13:59 on the 10th is followed by
    /// a notice at 13:00 that same day, an end at 14:00 by one at 13:00 on the 11th. In the last
    /// case no ending notice is sent at all.
    /// </summary>
    [Theory]
    [InlineData("2030-01-10 10:00", "2030-01-09 13:00", "2030-01-10 13:00")]
    [InlineData("2030-01-10 13:59", "2030-01-09 13:00", "2030-01-10 13:00")]
    [InlineData("2030-01-10 14:00", "2030-01-09 13:00", "2030-01-11 13:00")]
    [InlineData("2030-01-08 20:00", null, "2030-01-09 13:00")]
    public void A_contest_is_announced_at_one_on_the_day_before_its_end_and_on_the_next_ones_first_day(
        string end, string? ending, string starting) => App.Play(Profile.Bare, app =>
    {
        ZyNotificationManager.ScheduleContestNotifications("WEEK_2030_02", Clock.ToUtc(DateTime.Parse(end)));
        // `ToDictionary` throws on a repeated key, so two notices with the same intent fail here.
        // The nullable value lets a missing ending notice read as null below.
        var sent = Notifications.All.ToDictionary(entry => entry.Notification.IntentData, entry => (DateTime?)entry.Notification.FireTime);
        Assert.Equal(ending is null ? null : DateTime.Parse(ending), sent.GetValueOrDefault(Intent("contestEnding", "WEEK_2030_02")));
        Assert.Equal(DateTime.Parse(starting), sent[Intent("contestStarting", "WEEK_2030_02")]);
    });
}
