namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>The pay tables that lie on the felt.</summary>
static class PayPanels
{
    /// <summary>Every bet at once, for a table with the width to spare.</summary>
    public static Node Wide() => Following(new PayGrid("CREDITS BET", SeePaysTable.HighestBet, columnWidth: 196, textSize: 32));

    /// <summary>The bet played, and the one next to it.</summary>
    public static Node Narrow() => Following(new PayGrid("BET", columns: 2, columnWidth: 80, textSize: 32));

    static Node Following(PayGrid grid) =>
        grid.With(new QVSeePaysTable { Parts = grid.Parts }.As(out var table), new GameSeePaysController { SeePaysTable = table });
}
