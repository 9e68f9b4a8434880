using Quorvex.Content.Scenes.Table;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>What lies between the two bars: the hands, with a map of the paylines beside one hand or the tally below three.</summary>
static class SpinFelt
{
    public static Node Build(SpinLayout layout, IReadOnlyList<SpinHandView> hands, PayCounters? counters)
    {
        Node play = counters is null
            ? Row(Space.Large, LineMaps().Sized(SpinSizes.SideWidth), hands[0], WinningLines.Panel(out _).Sized(SpinSizes.SideWidth))
            : Column(Space.Medium, Row(Space.Small, [.. hands]), counters.Panel()).Aligned(Align.Stretch);
        return new Node("Felt").Padded(Insets.Of(PokerTable.Edge, Space.Medium)).Holding(play);
    }

    /// <summary>The nine lines, in the order they are bet, so that a lit marker can be read off the grid at a glance.</summary>
    static Node LineMaps() => Panels.Panel(Column(Space.Small,
    [
        Label.Overline("PAYLINES").Colored(Palette.Trim),
        .. SpinArt.LineMaps.Select(map => new Image(map).Sized(SpinSizes.LineMapWidth, SpinSizes.LineMapHeight)),
    ])).Named("Paylines map");
}
