/*
 * Builds the lobby's game menu as one group on the menu layer. Build makes the tiles and the
 * header first, because PokerGameMenu needs both, and then fills the container with the backdrop,
 * the board and the footer. The same tiles serve as the menu's Games and as the children of the
 * grid that GameButtonContainer is given. In the header, the GameMenuGroup and the row of hand
 * tabs share one GameMenuHandCountController.
 */
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Sprites;

namespace Quorvex.Content.Scenes.Lobby;

/// <summary>The game menu: hand counts over the families' tiles, cards at their side and shortcuts at the foot.</summary>
public static class LobbyScene
{
    const float FooterHeight = 92;

    /// <summary>
    /// Feeds both the tabs and AvailableHandCounts, so the two can't drift apart. HandButton also
    /// asks LobbyArt.Hands for a picture of each count.
    /// </summary>
    static readonly int[] HandCounts = [1, 3, 5, 10];

    public static IEnumerable<Node> Build()
    {
        // Kept in one list for both uses: a second call to All would put buttons on the screen
        // that the menu doesn't know.
        var tiles = FamilyTiles.All();
        var container = Group("Lobby");
        var login = Button.Primary("LOG IN WITH FACEBOOK", Icons.Friends).Compact().Named("Login");
        var menu = new PokerGameMenu
        {
            Container = container,
            FacebookLoginText = login.Caption,
            Games = new([.. tiles]),
            GameGroups = [Header().As(out var header).FindAll<GameMenuGroup>().Single()],
        };

        // The container is filled only now because each needs the other: the menu is given the
        // container, and the footer's buttons take their handlers from the menu. The board is
        // inset by the masthead's 108 at the top and the footer's 92 at the bottom, so it gets the
        // canvas height less 200.
        container.Holding(
            new Image(LobbyArt.Backdrop) { IsOpaque = true }.Named("Backdrop").Fill().Blocking(),
            new Image().Themed(ContentItemType.GameMenuTiledHeaderBackground).At(Anchor.TopEdge, 0, -Masthead.Height).Sized(height: LobbySizes.HeaderHeight),
            new Node().Fill(new Insets(Top: Masthead.Height, Bottom: FooterHeight))
                .Holding(LobbyBoard.Of(header, Families(tiles), LobbyFeatures.Cards())),
            new Image(LobbyArt.Footer).At(Anchor.BottomEdge).Sized(height: FooterHeight).Padded(Insets.Of(Space.Large, 0))
                .Holding(Row(Space.Medium, [.. LobbyFeatures.Shortcuts(menu), Invitation(login.OnClick(menu.FacebookPressed))]).Fill()));
        // The menu component sits on the outer group, not on the container that it is given, so
        // hiding the container leaves the component's own node active.
        return [Group("Game menu", container).OnLayer(Layers.Menu).With(menu)];
    }

    // The invitation to log in is for guests only: it goes with a sign-in and comes back with a sign-out.
    static Node Invitation(Button login) =>
        Row(0, login).Named("Login invitation").With(new SocialLoginButton { AnonGroup = login });

    /// <summary>
    /// Build looks for the GameMenuGroup under this row with Single, so there must be exactly one;
    /// none or two would throw.
    /// </summary>
    static Node Header()
    {
        // ToList is needed because the entries are read twice, by the controller and by the row
        // below. A lazy Select would make new toggles on the second pass, and the controller would
        // not hold the ones on screen.
        var buttons = HandCounts.Select(hands => new GameMenuHandButton(hands, HandButton(hands))).ToList();
        var controller = new GameMenuHandCountController { HandButtons = buttons };
        return Row(Space.Small,
            new PointerArea(Device.ProductName).Holding(new Image(BrandArt.Wordmark).Sized(height: LobbySizes.Wordmark))
                .With(new GameMenuGroup { Game = AppConstants.DefaultGame, AvailableHandCounts = HandCounts, HandsController = controller }),
            Spacer(),
            Row(Space.Small, [.. buttons.Select(entry => entry.Button)]).With(controller));
    }

    /// <summary>
    /// The icon is added after the tab has its caption, so it is moved to index 0 to stand in front
    /// of it.
    /// </summary>
    static Toggle HandButton(int hands) => Toggle.Tab(hands == 1 ? "1 HAND" : $"{hands} HANDS")
        .Sized(LobbySizes.HandsTabWidth, LobbySizes.HandsTabHeight).Padded(Insets.Of(Space.Small, 0)).CaptionSize(TypeSize.Emphasis)
        .Holding(new Image(LobbyArt.Hands(hands)).Sized(height: LobbySizes.HandsIcon).As(out var icon)).Setting(_ => icon.SiblingIndex = 0)
        .With(new GameMenuHandFamilies());

    static ScrollView Families(IEnumerable<PokerGameMenuItem> tiles)
    {
        // The items are already attached to their buttons, so the grid takes each item's node and
        // keeps the order of the list.
        var grid = new Node("Families").Holding([.. tiles.Select(tile => tile.Node)]);

        // The padding leaves room for the highlight's glow, which the view would cut off.
        var view = new ScrollView(new Node().Padded(14).Holding(grid), Axis.Horizontal);
        // The view is both the host of this component and its MenuScrollRect. The banner is added
        // to the grid after the tiles and floats, so it takes no place in the grid's own flow; Add
        // returns it for Filler.
        return view.With(new GameButtonContainer
        {
            MenuScrollRect = view,
            ButtonGrid = grid,
            Spacing = new(Space.Medium),
            Filler = grid.Add(MultiplierBanner().Floating().At(Anchor.BottomRight)),
        });
    }

    /// <summary>
    /// The outer badges mirror each other, at -112 and 112 with turns of 12 and -12. The middle one
    /// is held last, so that it lies over them.
    /// </summary>
    static Image MultiplierBanner() => new Image(LobbyArt.Banner).Padded(Insets.Of(Space.Large, Space.Medium)).Holding(
        Row(Space.Medium,
            Column(Space.Tiny,
                Label.Heading("Win now, multiply next").WithSize(TypeSize.Figure).Left(),
                Label.Small("At max bet, every winning hand earns a multiplier for its next game.").Colored(Palette.Text).Left(),
                Label.Overline("Two more games with 3, 5 or 10 hands").Left()).Aligned(Align.Stretch).Growing(),
            new Node().Sized(LobbySizes.BadgesWidth, LobbySizes.BadgesHeight).Holding(
                new Image(BadgeArt.Next(2)).Sized(LobbySizes.SideBadge).At(-112, -12).Rotated(12),
                new Image(BadgeArt.Next(7)).Sized(LobbySizes.SideBadge).At(112, -12).Rotated(-12),
                new Image(BadgeArt.Active(BadgeArt.Highest)).Sized(LobbySizes.MiddleBadge).At(0, 4))).Fill());
}
