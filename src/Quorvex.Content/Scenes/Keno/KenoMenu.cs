/*
 * Builds a dialog with one tile per entry of a fixed table and puts a KenoGameMenu on the group
 * around it. Each tile carries a KenoGameMenuItem that ties a game to its button and highlight.
 * The same items fill the grid and the menu's list, so what the menu drives is what the player
 * sees.
 */
using Quorvex.Game.Keno.Menu;
using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// The keno form of the game menu: a tile for each keno game, the one on screen ringed in gold. It lists every keno
/// game of the code base and shows those that the catalogue offers; no scene of this edition carries it.
/// </summary>
public static class KenoMenu
{
    /// <summary>
    /// The 16 entries fill two rows of six and a third of four; another column or more entries must
    /// still fit the fixed menu size.
    /// </summary>
    const int Columns = 6;

    /// <summary>
    /// The order here is the order of the tiles. Each title names its button, and is the tile's
    /// heading only when the catalogue gives no formatted name.
    /// </summary>
    static readonly (Game.Game Game, string Title)[] Entries =
    [
        (Game.Game.ClassicKeno, "Classic Keno"), (Game.Game.Sethara, "Sethara Keno"), (Game.Game.Grondak, "Grondak Keno"),
        (Game.Game.Nevrin, "Nevrin Keno"), (Game.Game.QVKeno, "QV Keno"), (Game.Game.FourCardKeno, "Four Card Keno"),
        (Game.Game.EightCardKeno, "Eight Card Keno"), (Game.Game.MultiCardKeno, "Multi-Card Keno"), (Game.Game.FourCardQV, "QV Halvane Keno"),
        (Game.Game.FourCardMQL, "MQL Keno"), (Game.Game.FourCardSuperPays, "Super Pays Keno"), (Game.Game.FourCardBonusPays, "Bonus Pays Keno"),
        (Game.Game.FourCardNew, "Four Row Keno"), (Game.Game.EightCard, "Halvane Keno"), (Game.Game.FourCardGrondak, "Grondak Quad"),
        (Game.Game.FourCardSethara, "Sethara Quad"),
    ];

    public static Node Build()
    {
        // Kept as an array because it is read twice: a lazy query would build a second set of
        // tiles, leaving the menu with items that are not in the grid.
        KenoGameMenuItem[] items = [.. Entries.Select(entry => Item(entry.Game, entry.Title))];
        var container = new Image(Surfaces.Dialog) { KeepsAspect = false }.Named("Keno games").Sized(KenoSizes.MenuWidth, KenoSizes.MenuHeight).Blocking()
            .Padded(new Insets(Space.Huge, Space.Large, Space.Huge, Space.Large))
            .Holding(Column(Space.Large,
                Label.Title("KENO GAMES"),
                Panels.Rule(),
                Grid(Columns, new(250, 200), new(Space.Small), [.. items.Select(item => item.Node)])).Aligned(Align.Stretch).Fill());
        return Group("Keno menu", container).OnLayer(Layers.Menu).With(new KenoGameMenu { Container = container, Games = items });
    }

    /// <summary>
    /// The highlight is held first, to lie behind the badge and name, and the button last, to cover
    /// the whole tile.
    /// </summary>
    static KenoGameMenuItem Item(Game.Game game, string title)
    {
        var highlight = new Image(Surfaces.Chosen) { KeepsAspect = false }.Fill();
        var button = new Button(ButtonLooks.Quiet).Named(title).Fill();
        var tile = new Image(KenoArt.BoardFrame) { KeepsAspect = false }.Named($"{game}").Holding(
            highlight,
            Column(Space.Small,
                new Image(KenoArt.PickBadge).Sized(Sizes.Badge, Sizes.Badge),
                Label.Heading((GameManagement.Find(game)?.FormattedName ?? title).ToUpperInvariant()).WithSize(TypeSize.Emphasis)),
            button);
        return tile.Attach(new KenoGameMenuItem { Game = game, Button = button, Highlight = highlight });
    }
}
