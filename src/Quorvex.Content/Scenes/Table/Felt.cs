using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Scenes.Table;

/// <summary>What lies between the two bars: the hands, the pays, and a game's own panel on the right.</summary>
static class Felt
{
    const float HeldTagRoom = 34;
    const float BannerRoom = 16;

    /// <summary>The width of the panel on the right, as the title game's multipliers take it.</summary>
    public const float SideWidth = TableSizes.MultiplierPanelWidth;

    /// <param name="hands">The main hand first; the others in the order that bets fill them.</param>
    /// <param name="side">The game's own panel, sized by its maker.</param>
    public static Node Build(
        TableLayout layout, IReadOnlyList<Node> hands, IEnumerable<GameTypeConfig> games, Node side, SidePayDress? pays = null)
    {
        var main = hands[0].Padded(new Insets(Top: HeldTagRoom, Bottom: BannerRoom));
        var others = OtherHands(layout, hands);
        Node[] play = layout.Pays switch
        {
            PayPlace.Above => [Stack(PayPanels.Wide().Growing(), Row(0, main, new Node().Sized(layout.Main.BadgeWidth)))],
            PayPlace.Left => [PayPanels.Narrow().Sized(TableSizes.NarrowPaysWidth), Stack(others, Row(0, main))],
            _ => [Stack(others, SidePays.Around(main.Growing(), games, pays))],
        };
        return Row(Space.Medium, [.. play, side])
            .Named("Felt").Aligned(Align.Stretch).Padded(Insets.Of(PokerTable.Edge, Space.Medium));
    }

    static Node Stack(Node upper, Node lower) => Column(Space.Small, upper, lower).Aligned(Align.Stretch).Growing();

    /// <summary>
    /// They draw from the row next to the main hand upwards. Their rows keep their height, since their width is spoken for;
    /// any height to spare, as on a tall window, shows the game's sign above them instead of gaps between them.
    /// </summary>
    static Node OtherHands(TableLayout layout, IReadOnlyList<Node> hands) => Column(layout.RowGap,
    [
        new Sign(BrandArt.Logo).Named("Table sign").Padded(Space.Large).Growing(),
        .. hands.Skip(1).Chunk(layout.Columns).Reverse()
            .Select(row => Row(layout.ColumnGap, row).Padded(new Insets(Bottom: layout.RowGap > 0 ? 0 : BannerRoom))),
    ]).Growing();

    /// <summary>
    /// The sign shows only where it can be read; a sliver of it would look like a fault. It learns its room as the layout
    /// gives it: asked for in each frame's updates, its size had a table laid out there and again when an end-of-frame
    /// change followed, twice in each frame that changes a hundred hands.
    /// </summary>
    sealed class Sign(Sprite logo) : Image(logo)
    {
        const float Least = 220;

        protected override void OnArranged() => Alpha = Size.Y >= Least ? 1 : 0;
    }
}
