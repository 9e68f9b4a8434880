/*
 * Plays the options screens as a player would: settings from the lobby, options at the table, and
 * the About dialog. The tests tap controls by their captions, then read the result from the panel,
 * the stored preferences, the scheduled notifications or the links handed to the shell. Where a
 * value has to outlive the app, an Installation runs it several times over the same stored data.
 * Others check what the lobby or a contest withholds by asking which captions cannot be tapped.
 */
using Quorvex.Game.Contests;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Services.Notifications;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Options;
using Quorvex.Local.Online;
using Quorvex.Platform.Services;
using Quorvex.Workbench.Exhibits;

namespace Quorvex.Tests.Shell.Options;

public class SettingsTests
{
    [Fact]
    public void Opening_stores_nothing_and_each_change_survives_a_restart()
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.UntilLobby().FromMenu("Settings");
            // Opening the panel may read defaults but not write them back; otherwise a look at the
            // settings would fix the defaults as the player's choice.
            Assert.All(
                ["progressive_jackpots", "gold_trainer_enabled", "APP_USE_NOTIFICATIONS", "music", "app_volume"],
                key => Assert.False(Prefs.Has(key), key));

            // The run is killed straight after the last tap, so each change must be stored as it
            // is made. Two taps take the volume from index 1 through 2 to 3, which is full volume.
            // The tap in the next run wraps it round to 0.
            app.Tap("Music").Tap("Notifications").Tap("XP bar").Tap("Volume").Tap("Volume").Kill();
        }).Run(app =>
        {
            var panel = app.UntilLobby().FromMenu("Settings").Until<SettingsInterface>();
            Assert.False(panel.MusicToggle.IsOn || panel.LocalNotificationsToggle.IsOn || panel.XpProgressBarToggle.IsOn);
            Assert.False(AppAudioSettings.Music || AppSettings.LocalNotifications || AppSettings.GameScreenXpProgressBar);
            Assert.Equal((3, 1f), (panel.VolumeButton.Index, Speakers.MasterVolume));

            app.Tap("Volume").Tap("Quit");
            Assert.Equal((0, true), (AppAudioSettings.Volume, Engine.QuitRequested));
        });
    }

    [Fact]
    public void Switching_notifications_off_cancels_those_to_come_and_later_rebuilds_schedule_none() => App.Play(Profile.Returning(), app =>
    {
        var device = (LocalNotifications)Outside.Get<ILocalNotifications>();
        app.UntilLobby();
        ZyNotificationManager.ScheduleLocalNotifications();
        Assert.NotEmpty(device.All);

        app.FromMenu("Settings").Tap("Notifications");
        Assert.Empty(device.All);
        ZyNotificationManager.ScheduleLocalNotifications();
        Assert.Empty(device.All);

        // Switching back on schedules nothing by itself. The list fills again at the next call to
        // ScheduleLocalNotifications.
        app.Tap("Notifications");
        Assert.Empty(device.All);
        ZyNotificationManager.ScheduleLocalNotifications();
        Assert.NotEmpty(device.All);
    });

    [Fact]
    public void The_table_follows_what_is_changed_in_its_options() => App.Play(Profile.Returning(), app =>
    {
        app.OpenTable().Tap("OPTIONS").Wait(1).Tap("XP bar").Tap("Volume").Tap("See pays").Until<SeePaysDialog>();
        app.Wait(1).Tap("Close").Wait(1).Tap("Store").Until<PurchaseDialog>();
        app.Wait(1).Tap("Close").Wait(1).Tap("Close").UntilDialogsClose();

        // The table's own controls must have followed the dialog without a reload: the bar is
        // hidden, and one tap has moved the volume from index 1 to 2.
        Assert.False(GameInterface.Current.XpProgressBar.Active);
        Assert.Equal(2, GameInterface.Current.VolumeBtn?.Index);
    });

    [Fact]
    public void A_contest_round_hides_the_store_the_xp_bar_and_the_logout() => App.Play(Profile.Returning().WithWebAccount(), app =>
    {
        app.OpenTournament().LogInToTournament().Tap("START ROUND").Until(() => ContestController.InContest, "the round").UntilLoaded();
        app.Open<SettingsDialog>();
        // Proves that the dialog already takes taps. Without this, the absence check below would
        // also pass on a dialog that was still opening.
        Assert.True(app.CanTap("Music"));
        Assert.DoesNotContain(["Store", "XP bar", "Logout"], app.CanTap);
    });

    [Fact]
    public void The_shipped_lobby_offers_nothing_that_leads_nowhere() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        Assert.False(app.CanTap("Invite"));
        Assert.False(app.Tap("Menu").CanTap("Admin"));

        app.Tap("Settings").Wait(1);
        Assert.DoesNotContain(
            ["See pays", "Trainer", "Progressive jackpots", "Support", "Like", "Facebook", "Twitter", "SMS invite", "Mail invite"], app.CanTap);
        Assert.False(app.Tap("About").Wait(1).CanTap("Privacy policy"));

        app.Tap("Close").Wait(1).Tap("Help").Wait(1).Tap("Multipliers").Until("Bet the maximum");
        Assert.False(app.Sees("1. Bet"));
        app.Tap("Close").Wait(1).Tap("Close").UntilDialogsClose();
        Assert.True(app.CanTap("3 HANDS"));
        Assert.Empty(app.Complaints);
    });

    [Fact]
    public void Configured_links_open_and_the_social_pages_ask_first() => App.Play(OptionsGallery.Linked, app =>
    {
        app.UntilLobby().FromMenu("Settings");
        Assert.False(app.CanTap("Messenger"));

        app.Tap("Facebook").Until("This will open in your browser.").Wait(1).Tap("Cancel");
        app.Tap("Twitter").Wait(1).Tap("OK").Tap("Like").Tap("SMS invite");
        app.Tap("About").Wait(1).Tap("Terms of service").Tap("Personal data request");

        // The order matches the taps. Facebook was cancelled and leaves no entry; Twitter,
        // confirmed with OK, comes first, followed by Like, the SMS invite and the two links from
        // About. The message and the link inside it are percent-encoded, so the link's own colon
        // and slashes cannot break up the SMS address.
        Assert.Equal(
        [
            "https://news.example/maker",
            "https://social.example/game",
            "sms:?body=Hey%21%20Come%20play%20video%20poker%20with%20me%21%20It%27s%20totally%20fun%20%26%20FREE%21%20"
                + "https%3A%2F%2Fget.example%2Fqv",
            "https://maker.example/terms/",
            "https://maker.example/privacy/ccpa",
        ], app.Shell.Links);
    });

    [Fact]
    public void About_shows_one_support_id_at_every_start()
    {
        using var installation = new Installation(Profile.New);
        var ids = "";
        for (var start = 0; start < 3; start++)
        {
            installation.Run(app =>
            {
                var about = app.UntilLoaded().Open<AboutDialog>();
                ids += about.SupportID.Text + "\n";
                Assert.Equal($"Version {Device.Version}.42", about.Version.Text);
            });
        }
        // Three starts add three lines; Distinct must reduce them to one, or Single fails. The
        // pattern asks for 36 characters, the length of a GUID written with its four hyphens.
        Assert.Matches("^Support ID: [0-9a-f-]{36}$", Assert.Single(ids.TrimEnd().Split('\n').Distinct()));
    }
}
