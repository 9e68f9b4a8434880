using SkiaSharp;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>The colour of each hand rank on an MQL screen's banners and side cells.</summary>
public sealed class MQLColours : Singleton<MQLColours>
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
