using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>A packaged typeface, read when it is first used.</summary>
public sealed class Font(string path)
{
    readonly Lazy<SKTypeface> typeface = new(() =>
        SKTypeface.FromFile(PackagedFiles.Locate(path)) ?? throw new FileNotFoundException($"The font {path} is missing."));
    readonly Dictionary<int, Glyph> glyphs = [];

    public SKTypeface Typeface => typeface.Value;

    /// <summary>The face for bold text; without one the strokes are thickened.</summary>
    public Font? Bold { get; init; }

    /// <summary>Supplies the characters this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>A drawing font for art that has lettering in it. The caller disposes it.</summary>
    public SKFont At(float size) => Sized(Typeface, size);

    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>From this font, its fallback or the system's fonts, whichever has the character first.</summary>
    internal Glyph GlyphFor(int character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;

        glyph = Look(Typeface, character);
        if (glyph.IsMissing && Fallback is not null)
            glyph = Fallback.GlyphFor(character);
        else if (glyph.IsMissing && SKFontManager.Default.MatchCharacter(character) is { } system)
            glyph = Look(system, character);
        return glyphs[character] = glyph;
    }

    static Glyph Look(SKTypeface face, int character)
    {
        const float Sample = 100;
        using var font = Sized(face, Sample);
        var id = font.GetGlyph(character);
        return new(face, id, font.MeasureText([id]) / Sample);
    }
}

/// <param name="Advance">Its width at a font size of 1.</param>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
