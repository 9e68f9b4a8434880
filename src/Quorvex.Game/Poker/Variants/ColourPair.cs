using SkiaSharp;

namespace Quorvex.Game.Poker.Variants;

/// <summary>One colour for a group of hand ranks, by which a glance over many hands tells them apart.</summary>
public sealed record ColourPair(IReadOnlyList<EvalType> Evals, SKColor Colour)
{
    /// <summary>The colour of the first pair that holds the rank, fully opaque; white when none does.</summary>
    public static SKColor Find(IEnumerable<ColourPair> pairs, EvalType eval) =>
        pairs.FirstOrDefault(pair => pair.Evals.Contains(eval))?.Colour.WithAlpha(255) ?? SKColors.White;
}

/// <summary>The colour of each hand rank on the screen that holds it, which its banners and cells read.</summary>
public abstract class RankColours<TSelf> : Singleton<TSelf> where TSelf : RankColours<TSelf>
{
    public required IReadOnlyList<ColourPair> ColourPairs { get; init; }

    public static SKColor GetColour(EvalType eval)
    {
        if (Instance is { } colours)
            return ColourPair.Find(colours.ColourPairs, eval);
        Log.Error("MQLColors not found.");
        return SKColors.White;
    }
}
