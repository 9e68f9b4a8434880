/*
 * Checks the game menu where a lobby offers several games, along with the button that loads a game
 * and the single menu item. ShowMenu replaces the lobby's own menu with one built from the tabs a
 * case passes in, and starts it on the Bonus family. The cases then tap tabs or tiles and look at
 * what is offered, what is highlighted and whether anything loads.
 */
using Quorvex.Content.Art;
using Quorvex.Content.Scenes.Lobby;
using Quorvex.Game.Poker;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Shell.Menu;

/// <summary>The lobby has one tab; these build a menu with several.</summary>
public class GameTabTests
{
    /// <summary>
    /// Takes the lobby's menu away first, so that GameMenu.Current can be the new one. Each tab
    /// becomes a component of its own button, and the same tiles go into both the grid and the
    /// menu's Games.
    /// </summary>
    static PokerGameMenu ShowMenu(App app, params GameMenuGroup[] tabs)
    {
        app.UntilLobby();
        GameMenu.Current.Node.Destroy();
        var tiles = FamilyTiles.All();
        var container = Column(0,
            Row(0, [.. tabs.Select(tab => Button.Secondary($"{tab.Game}").With(tab))]),
            Row(0, [.. tabs.SelectMany(tab => tab.HandsController?.HandButtons ?? []).Select(entry => entry.Button)]),
            Grid(3, new(420, 200), Vector2.Zero, [.. tiles.Select(tile => tile.Node)]));
        var menu = new PokerGameMenu { Container = container, GameGroups = tabs, Games = new(tiles) };
        app.Show(Group("Tabs", container).OnLayer(1).With(menu));
        // Makes Bonus the family in play, which the cases rely on, and leaves the menu open.
        menu.LoadDefaultPaytable(FamilyType.Bonus, hideMenu: false);
        return menu;
    }

    /// <summary>
    /// Searches the stage at each use, so it follows a change of tab; tiles hidden by the tab are
    /// not counted.
    /// </summary>
    static IEnumerable<FamilyType> Offered => Stage.FindAll<PokerGameMenuItem>().Select(item => item.FamilyType);

    [Fact]
    public void Tabs_bring_their_own_families_and_hand_counts_and_unavailable_games_are_hidden() => App.Play(Profile.Returning(), app =>
    {
        // One added game is available and the other is not, so only the first may show its tab.
        GameManagement.Register(new(GameId.MQL, "MQL", "Random", [1], HasProgressiveFeature: false, IsAvailable: true));
        GameManagement.Register(new(GameId.DMQL, "DMQL", "Double", [1], HasProgressiveFeature: false, IsAvailable: false));
        // There is a button for 3 hands only, while the tab below also lists 50; the missing one
        // is reported as a complaint and the menu still works.
        var hands = new GameMenuHandCountController { HandButtons = [new(3, Toggle.Tab("THREE"))] };
        var menu = ShowMenu(app,
            new GameMenuGroup { Game = GameId.QV, HandsController = hands, AvailableHandCounts = [3, 50] },
            new SortOrderGameMenuGroup { Game = GameId.MQL, Families = [FamilyType.Bonus], Layer = 25 },
            new GameMenuGroup { Game = GameId.DMQL });
        Assert.Equal(["Hand Button not found"], app.Complaints);
        Assert.Equal(9, Offered.Count());
        Assert.False(app.Sees("DMQL") || app.CanTap("QV"));

        app.Tap("MQL");
        Assert.Equal([FamilyType.Bonus], Offered);
        // The game in play belongs to the other tab, so its item is not highlighted here, and that
        // tab's hand button is gone.
        Assert.False(app.Sees("THREE") || menu.ActiveGameItem?.Highlight.Active == true);
        // The active tab is drawn one above its Layer of 25.
        Assert.Equal(26, menu.ActiveGameTab.Node.SortOrder);

        app.Tap("QV");
        Assert.True(app.Sees("THREE") && menu.ActiveGameItem?.Highlight.Active == true);
    });

    [Fact]
    public void A_game_button_loads_its_game_at_the_default_family() => App.Play(Profile.Returning(), app =>
    {
        // Starts from three hands and Bonus, so both the scene and the family must change to reach
        // the defaults.
        app.OpenTable(3, FamilyType.Bonus).Show(Button.Primary("Play").OnLayer(1).With(new GameButton { Game = GameId.QV }));
        // Waits for the loading to begin first, as otherwise UntilLoaded could be satisfied before
        // it had started.
        app.Tap("Play").Until(() => Loading.IsLoading).UntilLoaded();
        Assert.Equal(("QV_SinglePlay", FamilyType.DoubleDoubleBonus), (Stage.ActiveScene, PaytableController.InPlay.FamilyType));
    });

    [Fact]
    public void The_family_in_play_of_a_game_with_one_scene_only_closes_the_menu() => App.Play(Profile.Returning(), app =>
    {
        // ShowMenu has already put Bonus in play, so the tap below asks for what is there: the
        // menu closes and no load starts.
        ShowMenu(app, new GameMenuGroup { Game = GameId.QV, Families = [FamilyType.Bonus] });
        app.Tap("Bonus Poker");
        Assert.False(GameMenu.IsOpen || Loading.IsLoading);
    });

    [Fact]
    public void An_item_wears_the_face_for_the_hand_count_and_an_override_takes_its_press() => App.Play(Profile.Returning(), app =>
    {
        var presses = 0;
        // Coin is the general face and Star the one for five hands, so the picture must change
        // when that count is chosen.
        var item = new PokerGameMenuItem
        {
            FamilyType = FamilyType.Bonus,
            Button = new PointerArea(),
            Highlight = new Node(),
            Image = new Image(),
            Sprites = [new(GameId.QV, CoinArt.Coin, new Dictionary<int, Sprite> { [5] = CoinArt.Star })],
            ClickOverride = _ => presses++,
        };
        app.UntilLobby().Show(Logic("Item", item));
        Assert.Same(CoinArt.Coin, item.Image.Sprite);
        app.Tap("5 HANDS");
        Assert.Same(CoinArt.Star, item.Image.Sprite);

        // Raises the click by hand, as this PointerArea has been given no size to tap. The
        // override counts it, and the item's usual load does not start.
        item.Button.Clicked.Raise();
        Assert.Equal((1, false), (presses, Loading.IsLoading));
    });
}
