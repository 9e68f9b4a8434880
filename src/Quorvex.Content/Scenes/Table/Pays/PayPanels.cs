using Quorvex.Game.Poker.Multiplier.Tables;
using Quorvex.Game.Poker.Pays;

namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>The pay tables that lie on the felt.</summary>
static class PayPanels
{
    /// <summary>Every bet at once, for a table with the width to spare. The columns share any width beyond that.</summary>
    public static Node Wide() => Following(
        new("CREDITS BET", SeePaysTable.HighestBet, columnWidth: 196, TypeScale.Strong with { Size = TypeSize.Control }, namesShare: NamesShare));

    /// <summary>The names' share of a wide grid, against one for each column: on a 16:9 window the columns keep their width.</summary>
    const float NamesShare = 2.5f;

    /// <summary>The bet played, and the one next to it.</summary>
    public static Node Narrow() => Following(new("BET", columns: 2, columnWidth: 72, TypeScale.Caption with { Size = TableSizes.NarrowPayType }));

    static Node Following(PayGrid grid) =>
        grid.With(new QVSeePaysTable { Parts = grid.Parts }.As(out var table), new GameSeePaysController { SeePaysTable = table });
}
