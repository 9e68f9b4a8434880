using Quorvex.Game.Poker.Betting;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>A multiplier and the draws, from <see cref="MinChance"/> to <see cref="MaxChance"/> inclusive, that give it.</summary>
public sealed record WeightedMultiplier(int Value, int MinChance, int MaxChance)
{
    public bool Matches(int draw) => MinChance <= draw && draw <= MaxChance;

    public int Chances => MaxChance - MinChance + 1;
}

/// <summary>
/// The random multiplier of the MQL games: one game in fifteen earns one. Its mean, 1.203, is what the sixth credit of the
/// maximum bet pays for.
/// </summary>
public static class MQLMultiplierWeights
{
    public const int TotalChances = 1500;

    public static IReadOnlyList<WeightedMultiplier> Multipliers { get; } =
    [
        new(1, 0, 1399),
        new(2, 1400, 1416),
        new(3, 1417, 1449),
        new(4, 1450, 1465),
        new(5, 1466, 1489),
        new(8, 1490, 1495),
        new(10, 1496, 1499),
    ];

    /// <summary>A multiplier for the next game; always 1 while the main hand carries no bonus bet.</summary>
    public static int ReturnMultiplier() =>
        BetManager.Instance?.GetBonusBetForHand(0) is > 0 ? MultiplierFor(Rng.Range(0, TotalChances)) : 1;

    public static int MultiplierFor(int draw)
    {
        foreach (var multiplier in Multipliers)
        {
            if (multiplier.Matches(draw))
                return multiplier.Value;
        }
        Log.Warning("Not a valid multiplier value, multiplier set to 1.");
        return 1;
    }
}
