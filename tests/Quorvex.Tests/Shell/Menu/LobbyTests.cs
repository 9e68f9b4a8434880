/*
 * Plays through the lobby: choosing hand counts and families, going to the table and back, the
 * masthead with its menu, the login invitation and the hint at the table. The cases act by tapping
 * captions and then wait for a scene, a dialog or a text before they check. Several go back and
 * forth between lobby and table, since hidden parts must be up to date when they show again.
 * Complaints are checked where a whole tour has to stay quiet.
 */
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Poker;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Player;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Platform.Input;
using Quorvex.Rules.Poker;
using Quorvex.Workbench.Exhibits;

namespace Quorvex.Tests.Shell.Menu;

public class LobbyTests
{
    /// <summary>
    /// Looks at the stage afresh at each use, because the number of tiles shown depends on the hand
    /// count.
    /// </summary>
    static List<PokerGameMenuItem> Tiles => [.. Stage.FindAll<PokerGameMenuItem>()];

    /// <summary>
    /// Single throws unless exactly one tile is highlighted, so each use checks that as well.
    /// </summary>
    static FamilyType Highlighted => Tiles.Single(tile => tile.Highlight.Active).FamilyType;

    /// <summary>
    /// One hand offers seven families and the other counts nine. Each round goes to the table and
    /// back, and the lobby must come back with the family just played highlighted.
    /// </summary>
    [Fact]
    public void Each_hand_count_offers_its_families_and_loads_its_table_and_more_games_returns() => App.Play(Profile.Returning(), app =>
    {
        (int Hands, int Offered, FamilyType Family, string Scene)[] choices =
        [
            (3, 9, FamilyType.TripleDoubleBonus, "QV_TriplePlay"),
            (5, 9, FamilyType.DeucesWildBonus, "QV_FivePlay"),
            (10, 9, FamilyType.JokerPokerKB, "QV_TenPlay"),
            (1, 7, FamilyType.JacksBetter, "QV_SinglePlay"),
        ];
        foreach (var (hands, offered, family, scene) in choices)
        {
            app.OpenTable(hands, family);
            Assert.Equal((scene, family), (Stage.ActiveScene, PaytableController.InPlay.FamilyType));
            // The background music is silent at the table and heard again in the lobby.
            Assert.True(AppAudio.IsBackgroundMusicMuted);
            Assert.False(app.CanTap("Profile"));

            app.Tap("MORE GAMES").UntilLobby();
            Assert.Equal((offered, family), (Tiles.Count, Highlighted));
            Assert.False(AppAudio.IsBackgroundMusicMuted);
        }
        Assert.Empty(app.Complaints);
    });

    [Fact]
    public void Another_family_keeps_the_table_and_a_press_during_the_switch_changes_nothing() => App.Play(Profile.Returning(), app =>
    {
        // Remembered to show below that the table was kept: a reloaded scene would have another
        // dealer.
        var dealer = app.UntilLobby().Until<Dealer>();
        app.Tap("Deuces Wild");
        // Calls the handler directly, past any blocking of input, so the item itself must refuse
        // while the switch is under way.
        Tiles[0].ButtonPressed();
        Assert.Equal(FamilyType.DeucesWild, Highlighted);

        app.UntilLoaded();
        Assert.False(GameMenu.IsOpen);
        Assert.Same(dealer, Dealer.Instance);
        Assert.Equal(FamilyType.DeucesWild, PaytableController.InPlay.FamilyType);
    });

    [Fact]
    public void Every_control_stays_in_reach_as_the_window_changes_shape() => App.Play(Profile.Returning(), app =>
    {
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2340, 1080), (1500, 1000), (800, 1000) })
        {
            // Resized at the table, so that the lobby has to catch up when it opens.
            app.OpenTable().Resize(width, height).Tap("MORE GAMES");
            // The two counts fill the grid with nine and seven tiles, so each window shape is
            // tried with both layouts.
            foreach (var hands in new[] { "3 HANDS", "1 HAND" })
            {
                app.Tap(hands);
                Assert.Empty(Inspection.Flaws());
                Assert.All(Sight.Controls(), control => Assert.True(Sight.CanReach(control), $"{control} at {width}x{height}"));
                // The tiles must lie wholly inside the scroll view, so at these shapes no game
                // needs scrolling to be found.
                var view = Assert.Single(Stage.FindAll<GameButtonContainer>()).MenuScrollRect.CanvasBounds;
                Assert.All(Tiles, tile => Assert.True(view.Contains(tile.Node.CanvasBounds), $"{tile.Node} at {width}x{height}"));
            }
        }
    });

    [Fact]
    public void A_press_on_a_tile_that_slips_is_still_a_click() => App.Play(Profile.Returning(), app =>
    {
        // The position is taken in pixels, the unit in which the drag and its threshold are given.
        var tile = Screen.ToPixels(app.UntilLobby().Control("Bonus Poker").CanvasPosition);
        // Three times the threshold is clearly a drag, yet the tile must take it as a click and
        // load its game.
        app.Drag(tile, tile + new Vector2(Pointer.DragThreshold * 3, 0)).UntilLoaded();
        Assert.False(GameMenu.IsOpen);
    });

    [Fact]
    public void The_masthead_follows_the_wallet_while_hidden_and_its_menu_closes_with_the_lobby() => App.Play(Profile.Returning(), app =>
    {
        var masthead = app.UntilLobby().Until<MastheadController>();
        // With the drop-down open, a tap on a tile only closes the drop-down; the lobby stays and
        // no game is chosen.
        app.Tap("Menu").Tap(Tiles[0].Node);
        Assert.True(GameMenu.IsOpen && !masthead.MenuObject.Active);

        app.Tap("Menu");
        // Closes the lobby with the drop-down still open, which must not be left standing over the
        // table.
        GameMenu.Current.Close();
        Assert.False(masthead.MenuObject.Active);

        // The coins arrive while the masthead is hidden. 10,000 and 2,345 make the 12,345 expected
        // once the lobby is back.
        CreditManager.AddCoins(2345);
        app.Wait(0.6).Tap("MORE GAMES");
        Assert.Contains("12345", app.Texts);
        app.Tap("Profile").Until<ProfileDialog>();
    });

    [Fact]
    public void Every_entry_of_the_drop_down_opens_a_dialog_that_leaves_the_lobby_usable() => App.Play(Profile.Returning(), app =>
    {
        var dropDown = app.UntilLobby().Until<MastheadController>().MenuObject;
        var entries = dropDown.FindAll<Button>().Select(entry => entry.Text).ToList();
        // The order counts too, as the lists are compared item by item.
        Assert.Equal(["Settings", "Help", "About", "Rate"], entries);
        foreach (var entry in entries)
        {
            app.Tap("Menu").Tap(entry).Wait(0.5);
            // Each entry must open one dialog and no more, and closing it must give back the lobby
            // before the next is tried.
            Assert.Single(ZyUIManager.Current.OpenDialogs);
            app.Tap("Close").UntilDialogsClose();
            Assert.True(app.CanTap("3 HANDS"));
        }
        Assert.Empty(app.Complaints);
    });

    [Fact]
    public void The_login_button_names_the_award_of_the_first_login_and_asks_facebook() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        Assert.True(app.Sees("LOGIN TO GET 600 FREE COINS"));
        // Waits for the text of the Facebook prompt, which shows that the button leads straight to
        // that login.
        app.Tap("Login").Until("Facebook on this device");
    });

    [Fact]
    public void The_login_invitation_goes_with_a_sign_in_and_comes_back_with_a_sign_out() => App.Play(Profile.Returning(), app =>
    {
        app.LogInToFacebookFromLobby().UntilDialogsClose();
        Assert.False(app.Sees("LOGIN TO GET"));
        Assert.False(app.CanTap("Login"));

        UserLogin.SignOut();
        // Gives the lobby two frames to take in the sign-out before the button is looked for.
        app.Frames(2);
        Assert.True(app.CanTap("Login"));
    });

    [Fact]
    public void A_player_signed_in_on_an_earlier_run_is_not_invited_to_log_in() => App.Play(Profile.Returning().WithWebAccount(), app =>
    {
        // The extra half second gives a late invitation time to appear, so that its absence means
        // something.
        app.UntilLobby().Wait(0.5);
        Assert.False(app.Sees("LOGIN TO GET") || app.CanTap("Login"));
    });

    [Fact]
    public void A_facebook_login_without_an_e_mail_address_is_not_invited_again_on_the_next_run()
    {
        using var installation = new Installation(Profile.Returning());
        // The login happens in the first run only; the second must know of it from what the
        // installation kept.
        installation.Run(app => app.LogInToFacebookFromLobby().UntilDialogsClose()).Run(app =>
        {
            app.UntilLobby().Wait(0.5);
            Assert.False(app.CanTap("Login"));
        });
    }

    [Fact]
    public void Hints_and_objects_of_a_table_follow_the_menu() => App.Play(Profile.Returning(), app =>
    {
        app.OpenTable();
        // The object hides while the menu is closed and shows while it is open, the reverse of the
        // hint, which is destroyed when the menu opens.
        var shown = new Node();
        var hint = app.Show(Group("Table", shown).With(new ObjectHideOnMenuClose { ObjToHide = shown })).Add(Hint());
        Assert.False(shown.Active);
        app.Tap("MORE GAMES");
        Assert.True(shown.Active && hint.IsDestroyed);

        // A new hint survives the opening of a table but must go within a second of the deal.
        hint = app.OpenTable().Show(Hint());
        Assert.False(hint.IsDestroyed);
        app.Tap("DEAL").Until(() => hint.IsDestroyed, seconds: 1);

        static Node Hint() => Logic("Hint", new MoreGamesIndicator());
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    [InlineData(1280, 1024)]
    public void The_hint_to_try_another_game_covers_neither_more_games_nor_the_win_meters_caption(int width, int height) =>
        App.Play(Profile.Returning(), app =>
        {
            // The layout gets two frames after the resize and the load before anything is
            // measured.
            app.Resize(width, height).OpenTable().Frames(2);
            var hint = Stage.Find("More games hint")!.CanvasBounds;
            foreach (var text in new[] { "MORE GAMES", "WIN", "SEE PAYS" })
            {
                // Finds the label by its visible text. If it sits in a button the whole button is
                // measured, so the hint may not cover its edge either; the caption of the win
                // meter has no button and is measured itself.
                Node shown = Sight.Labels().First(item => Sight.TextOf(item.Label) == text).Label;
                shown = Ancestor<Button>(shown) ?? shown;
                Assert.True(hint.Intersect(shown.CanvasBounds).IsEmpty, $"The hint {hint} covers {text} {shown.CanvasBounds}");
            }

            // Climbs from the node through its parents to the nearest T, and gives null when the
            // top is reached without one.
            static Node? Ancestor<T>(Node node) where T : Node => node is T ? node : node.Parent is { } parent ? Ancestor<T>(parent) : null;
        });
}
