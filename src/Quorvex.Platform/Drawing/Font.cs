using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>A packaged typeface, read when it is first used.</summary>
public sealed class Font(string path)
{
    readonly Lazy<SKTypeface> typeface = new(() =>
        SKTypeface.FromFile(PackagedFiles.Locate(path)) ?? throw new FileNotFoundException($"The font {path} is missing."));

    public SKTypeface Typeface => typeface.Value;

    /// <summary>The face for bold text; without one the strokes are thickened.</summary>
    public Font? Bold { get; init; }

    /// <summary>Supplies the characters this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>A drawing font for art that has lettering in it. The caller disposes it.</summary>
    public SKFont At(float size) =>
        new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
