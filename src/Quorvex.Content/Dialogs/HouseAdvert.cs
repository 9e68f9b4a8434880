/*
 * Builds a banner that promotes the game's own tables: the wordmark, a headline, a row of table
 * tiles and a line about multipliers with sample badges. Build reads the table list, and Tile
 * draws each entry.
 */
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Dialogs;

/// <summary>The game's advertisement of its own tables, shown where an advertising network would show one.</summary>
static class HouseAdvert
{
    /// <summary>
    /// The names are written out here, apart from the family's art. The order is the order of the
    /// tiles from first to last.
    /// </summary>
    static readonly (FamilyType Family, string Name)[] Tables =
    [
        (FamilyType.JacksBetter, "JACKS OR BETTER"),
        (FamilyType.DoubleDoubleBonus, "DOUBLE DOUBLE BONUS"),
        (FamilyType.DeucesWild, "DEUCES WILD"),
    ];

    public static Node Build() => new Image(Surfaces.Backdrop) { Layout = new StackLayout(Axis.Vertical, Space.Small) }
        .Named("House advertisement").Padded(Space.Medium).Holding(
            new Image(BrandArt.Wordmark).Sized(height: AdvertSizes.WordmarkHeight),
            Label.Title("UP TO TEN HANDS AT ONCE").WithSize(TypeSize.Figure),
            Row(Space.Small, [.. Tables.Select(table => Tile(table.Family, table.Name))]),
            Row(Space.Small,
                new Image(BadgeArt.Active(2)).Sized(AdvertSizes.Badge, AdvertSizes.Badge),
                new Image(BadgeArt.Active(4)).Sized(AdvertSizes.Badge, AdvertSizes.Badge),
                new Image(BadgeArt.Active(12)).Sized(AdvertSizes.Badge, AdvertSizes.Badge),
                Label.Strong("Each win at the maximum bet multiplies that hand's next game").Colored(Palette.Yellow).Wrapping().Left()
                    .Sized(AdvertSizes.PitchWidth)));

    /// <summary>
    /// The height follows from the picture's proportions, so the art is not stretched: a 300 by 200
    /// picture shown 150 wide becomes 100 high.
    /// </summary>
    static Node Tile(FamilyType family, string name) => Column(Space.Tiny,
        new Image(FamilyArt.Tile(family)).Sized(AdvertSizes.TileWidth, AdvertSizes.TileWidth * FamilyArt.Tile(family).Size.Y / FamilyArt.Tile(family).Size.X),
        Label.Overline(name).WithSize(TypeSize.Small).Colored(Palette.Text));
}
