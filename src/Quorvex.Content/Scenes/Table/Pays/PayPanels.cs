using Quorvex.Game.Poker.Multiplier.Tables;
using Quorvex.Game.Poker.Pays;

namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>The pay tables that lie on the felt.</summary>
static class PayPanels
{
    /// <summary>Every bet at once, for a table with the width to spare.</summary>
    public static Node Wide() =>
        Following(new("CREDITS BET", SeePaysTable.HighestBet, columnWidth: 196, TypeScale.Strong with { Size = 25 }));

    /// <summary>The bet played, and the one next to it.</summary>
    public static Node Narrow() => Following(new("BET", columns: 2, columnWidth: 72, TypeScale.Caption with { Size = 33 }));

    static Node Following(PayGrid grid) =>
        grid.With(new QVSeePaysTable { Parts = grid.Parts }.As(out var table), new GameSeePaysController { SeePaysTable = table });
}
