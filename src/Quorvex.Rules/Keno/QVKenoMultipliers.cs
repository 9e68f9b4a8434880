namespace Quorvex.Rules.Keno;

/// <summary>
/// What a QV keno card earns for its next game from the hits of this one, and the coin denominations under which the
/// earned multipliers are kept apart.
/// </summary>
public static class QVKenoMultipliers
{
    /// <summary>The denominations with an entry of their own, in the order of their entries.</summary>
    public static IReadOnlyList<int> Denominations { get; } =
        [1, 5, 10, 25, 100, 500, 1000, 2500, 5000, 10_000, 25_000, 50_000, 100_000, 250_000, 500_000, 1_000_000];

    /// <summary>Row by spots 0 to 8, column by hits 0 to 8. Fewer than three spots earn nothing.</summary>
    static readonly int[][] NextGame =
    [
        [1, 1, 1, 1, 1, 1, 1, 1, 1],
        [1, 1, 1, 1, 1, 1, 1, 1, 1],
        [1, 1, 1, 1, 1, 1, 1, 1, 1],
        [1, 2, 5, 7, 1, 1, 1, 1, 1],
        [1, 1, 4, 9, 10, 1, 1, 1, 1],
        [1, 1, 3, 5, 11, 12, 1, 1, 1],
        [1, 1, 2, 5, 7, 12, 12, 1, 1],
        [1, 1, 2, 3, 6, 12, 12, 12, 1],
        [1, 1, 1, 2, 8, 12, 12, 12, 12],
    ];

    /// <summary>The largest multiplier a card can earn.</summary>
    public const int Highest = 12;

    /// <summary>The multiplier a card of that many spots earns with that many hits; 1 off the table.</summary>
    public static int GetMultiplier(int picks, int hits) =>
        picks >= 0 && picks < NextGame.Length && hits >= 0 && hits < NextGame[picks].Length ? NextGame[picks][hits] : 1;

    /// <summary>The entry of a denomination, or -1 for one that has none.</summary>
    public static int DenomIndex(int denom)
    {
        for (var i = 0; i < Denominations.Count; i++)
        {
            if (Denominations[i] == denom)
                return i;
        }
        return -1;
    }
}
