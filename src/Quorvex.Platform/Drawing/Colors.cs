/*
 * Turns colour text into Skia colours, by name first and then as hex with a trailing alpha moved
 * to the front, where Skia reads it, and blends two colours.
 */
using SkiaSharp;

namespace Quorvex.Platform.Drawing;

public static class Colors
{
    /// <summary>
    /// Green is Lime, full 0,255,0, as Skia's own Green is the darker 0,128,0.
    /// </summary>
    static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["grey"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.Lime,
        ["blue"] = SKColors.Blue,
        ["purple"] = SKColors.Purple,
    };

    /// <summary>Reads a colour name, "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out SKColor color) =>
        Named.TryGetValue(text, out color)
        || (text.StartsWith('#') && SKColor.TryParse(text.Length == 9 ? text[7..] + text[1..7] : text, out color));

    public static SKColor Mix(SKColor from, SKColor to, float t)
    {
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));

        // A t outside 0 to 1 runs past the ends and is held to a byte: 100 to 200 at 2 gives 300,
        // kept as 255.
        byte Channel(byte a, byte b) => byte.CreateSaturating(float.Round(float.Lerp(a, b, t)));
    }
}
