using SkiaSharp;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>The colour of each hand rank on a screen of many hands: its mini hands, banners and summary share them.</summary>
public sealed class EvaluationColours : Singleton<EvaluationColours>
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
