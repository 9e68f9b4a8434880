/*
 * Resolves a character and its marks to a glyph and the width it takes up in a line.
 */
using SkiaSharp;

namespace Quorvex.Platform.Text;

/// <summary>What the tags around a letter make of it.</summary>
readonly record struct Marks(float Size, SKColor? Color = null, bool Bold = false, bool Italic = false, bool Underline = false);

readonly record struct Letter(int Character, Glyph Glyph, Marks Marks, float Width)
{
    public static Letter Of(int character, Marks marks, TextStyle style)
    {
        var font = marks.Bold ? style.Font.Bold ?? style.Font : style.Font;
        // A tab or other control character borrows the space's glyph, while Character keeps its
        // own code.
        var glyph = font.GlyphFor(character < ' ' ? ' ' : character);
        return new(character, glyph, marks, (glyph.Advance + style.Tracking) * marks.Size);
    }
}
