using Quorvex.Content.Scenes.Table;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>What lies between the two bars: the hands, with a map of the paylines beside one hand or the tally below three.</summary>
static class SpinFelt
{
    /// <param name="panel">A game's own, beside the winning lines or the tally.</param>
    public static Node Build(SpinLayout layout, IReadOnlyList<SpinHandView> hands, PayCounters? counters, Node? panel)
    {
        Node play = counters is null
            ? Row(Space.Large, (layout.Variant.LinesPanel(hands) ?? LineMaps()).Sized(SpinSizes.SideWidth), hands[0], Side(WinningLines.Panel(out _), panel).Sized(SpinSizes.SideWidth))
            : Column(Space.Medium, Row(Space.Small, [.. hands]), Beside(counters.Panel, panel)).Aligned(Align.Stretch);
        return new Node("Felt").Padded(Insets.Of(PokerTable.Edge, Space.Medium)).Holding(play);
    }

    static Node Side(Node lines, Node? panel) => panel is null ? lines : Column(Space.Medium, panel, lines).Aligned(Align.Stretch);

    static Node Beside(Node tally, Node? panel) => panel is null ? tally : Row(Space.Medium, panel.Sized(SpinSizes.SideWidth), tally.Growing()).Aligned(Align.Stretch);

    /// <summary>The nine lines, in the order they are bet, so that a lit marker can be read off the grid at a glance.</summary>
    static Node LineMaps() => Panels.Panel(Column(Space.Small,
    [
        Label.Overline("PAYLINES").Colored(Palette.Trim),
        .. SpinArt.LineMaps.Select(map => new Image(map).Sized(SpinSizes.LineMapWidth, SpinSizes.LineMapHeight)),
    ])).Named("Paylines map");
}
