/*
 * Follows the app from launch to lobby, welcome and first table, and across restarts. Most tests
 * use a new or returning profile and wait for visible states, since the lobby, the table behind it
 * and the welcome arrive at different times. Tests that concern stored data run one Installation
 * repeatedly. The last two check start settings: the drag threshold and the build number read from
 * a manifest.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Poker;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Local.Analytics;
using Quorvex.Platform.Input;
using Quorvex.Platform.Services;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Shell.Startup;

public class StartupTests
{
    [Fact]
    public void A_new_player_is_brought_to_the_lobby_and_welcomed_once() => App.Play(Profile.New, app =>
    {
        List<bool> states = [];
        // Subscribed before the first frames are stepped, so the menu's closing and later opening
        // are both caught.
        GameMenu.OnStateChanged.Subscribe(states.Add);
        app.Frames(2);
        Assert.False(Loading.IsAppInitialised || app.CanTap("3 HANDS"));

        app.UntilLobby();
        Assert.InRange(GameTime.Now, 0.2, 0.5);
        Assert.Equal([false, true], states);
        Assert.True(Loading.IsAppInitialised);
        Assert.Equal(("QV_SinglePlay", FamilyType.DoubleDoubleBonus), (Stage.ActiveScene, PaytableController.InPlay.FamilyType));
        Assert.Equal(7, Stage.FindAll<PokerGameMenuItem>().Count());
        Assert.Equal("Double Double Bonus", Stage.FindAll<PokerGameMenuItem>().Single(item => item.Highlight.Active).Node.Name);
        // Joining the texts checks that the three stand next to each other in order; the closing
        // bar keeps level 1 from matching 10.
        Assert.Contains("Guest|LEVEL|1|", string.Join('|', app.Texts));

        var welcome = app.Until<WelcomeDialog>();
        app.Wait(1);
        Assert.True(app.Sees("WELCOME TO QUORVEX POKER!") && app.Sees("10,000"));
        Assert.False(app.CanTap("Close") || app.CanTap("3 HANDS"));
        Assert.Empty(app.Complaints);
        // Two taps and a direct call make three attempts to collect. The balance must still be
        // 10,000, not 20,000 or 30,000.
        app.DoubleTap("COLLECT");
        welcome.OnCollect();
        app.Until(() => welcome.IsDestroyed).Until("10000");
        Assert.Equal(10_000, CreditManager.Credits);
        Assert.Empty(app.Wait(2).Complaints);
    });

    [Fact]
    public void The_lobby_takes_clicks_while_the_first_table_loads_behind_it_and_a_game_picked_then_follows() =>
        App.Play(Profile.Returning().AsPayer(), app =>
        {
            // Waits for the button, not for the end of loading, because the point is to tap while
            // the first table's scene is not yet active. The picked game must then win over the
            // table that was loading.
            app.Until(() => app.CanTap("5 HANDS"), "the lobby to take clicks");
            Assert.NotEqual("QV_SinglePlay", Stage.ActiveScene);

            app.Tap("5 HANDS").Tap(FamilyLabels.GetFamilyTypeString(FamilyType.JacksBetter));
            app.Until(() => !GameMenu.IsOpen, "the table").UntilLoaded();
            Assert.Equal(("QV_FivePlay", FamilyType.JacksBetter), (Stage.ActiveScene, PaytableController.InPlay.FamilyType));
        });

    [Fact]
    public void A_player_who_picks_a_game_before_the_welcome_opens_gets_it_at_the_table() => App.Play(Profile.New, app =>
    {
        // The table is chosen before the welcome has appeared, so COLLECT is tapped there and must
        // still pay out.
        app.OpenTable(3).Tap("COLLECT");
        Assert.Equal(10_000, CreditManager.Credits);
    });

    [Fact]
    public void Later_starts_are_counted_keep_the_coins_and_the_support_id_and_have_no_welcome()
    {
        using var installation = new Installation(Profile.New);
        var supportId = "";
        installation.Run(app =>
        {
            app.Until<WelcomeDialog>();
            supportId = UserData.GetSupportId();
            app.Wait(1).Tap("COLLECT").Kill();
        });
        // The run above was session 1, so these two must count 2 and 3. The two-second wait gives
        // an unwanted welcome time to show itself.
        foreach (var session in new[] { 2, 3 })
        {
            installation.Run(app =>
            {
                app.UntilLobby().Wait(2);
                Assert.Null(Stage.Find<WelcomeDialog>());
                Assert.Equal((session, supportId), (UserData.GetSessionCount(), UserData.GetSupportId()));
                Assert.Equal(10_000, CreditManager.Credits);
            });
        }
    }

    [Fact]
    public void Closing_the_app_sends_the_games_not_yet_reported()
    {
        using var installation = new Installation(Profile.Returning().BeforeEachStart(() => Outside.Get<IFacebookEvents>().Activate()));
        installation.Run(app =>
        {
            // Three games are logged and the run ends without an explicit send. The next run must
            // find a single event with a count of 3, not three events of one game.
            app.UntilLobby();
            for (var game = 0; game < 3; game++)
                GameLoggingService.LogGame("QV", "JacksOrBetter", 1, 5, 0, 1, false);
        }).Run(app => Assert.Equal("3", $"{app.Sent(EventFile.Firebase, "game_data").Single()["game_count"]}"));
    }

    /// <summary>
    /// The threshold grows more slowly than the density: five times the dpi gives three times the
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(96, 10)]
    [InlineData(480, 30)]
    public void A_dense_screen_needs_a_longer_drag(float dpi, float threshold) =>
        App.Play(Profile.New.BeforeEachStart(() => Screen.Dpi = dpi), _ => Assert.Equal(threshold, Pointer.DragThreshold));

    [Fact]
    public void Only_a_sound_manifest_changes_the_build_number() => App.Play(Profile.Bare, app =>
    {
        // Three unusable texts bring two complaints, so one of them is passed over quietly. None
        // of them moves the build number from 42.
        foreach (var text in new[] { "{}", "[1]", "{ broken" })
            Utility.ReadManifest(text);
        Assert.Equal("42", Utility.BuildNumber);
        Assert.Equal(["manifest parse failed", "manifest parse failed"], app.Complaints);

        Utility.ReadManifest("""{ "buildNumber": 517 }""");
        Assert.Equal("517", Utility.BuildNumber);
    });
}
