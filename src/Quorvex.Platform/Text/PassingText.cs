using System.Text;
using SkiaSharp;

namespace Quorvex.Platform.Text;

/// <summary>
/// One plain line that changes from frame to frame, as a meter's count does. Each letter is painted once, into a picture
/// of its own, and each new text is put together from those pictures, so that it is neither laid out nor painted anew.
/// </summary>
sealed class PassingText : IDisposable
{
    readonly Dictionary<(int Character, int Quarters), Raster> pictures = [];
    (TextStyle Style, float Scale, float PixelsPerUnit)? picturesFor;
    char[] characters = new char[32];
    Letter[] letters = new Letter[32];
    int length, count;
    string? text;

    /// <summary>Of the line at full size.</summary>
    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Letter> Letters => letters.AsSpan(0, count);

    public ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    public bool LacksGlyph
    {
        get
        {
            foreach (var letter in Letters)
            {
                if (letter.Glyph.IsMissing)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Reads <paramref name="given"/> in <paramref name="style"/>; reads nothing, and is false, for text that needs more than one plain line.</summary>
    public bool TryRead(ReadOnlySpan<char> given, TextStyle style, bool literal)
    {
        if (given.ContainsAny('\n', '\r') || !literal && given.Contains('<'))
            return false;

        if (given.Length > characters.Length)
            Array.Resize(ref characters, given.Length * 2);
        if (!given.Overlaps(characters))
            given.CopyTo(characters);
        (length, count, text) = (given.Length, 0, null);

        var marks = new Marks(style.Size);
        // Summed as a whole line's width is, to the same last digit.
        var width = 0d;
        for (var rest = Characters; !rest.IsEmpty;)
        {
            Rune.DecodeFromUtf16(rest, out var rune, out var used);
            rest = rest[used..];
            if (count == letters.Length)
                Array.Resize(ref letters, count * 2);
            var letter = letters[count++] = Letter.Of(rune.Value, marks, style);
            width += letter.Width;
        }
        Size = new((float)width, style.Size * style.LineHeight);
        return true;
    }

    /// <param name="corner">The lower left of the line at <paramref name="scale"/>.</param>
    public void Draw(DrawContext context, Vector2 corner, float scale, TextStyle style)
    {
        var wanted = (style, scale, Screen.PixelsPerUnit);
        if (picturesFor != wanted)
        {
            DropPictures();
            picturesFor = wanted;
        }

        // Painted whole, the line would go onto whole pixels at its left, be stretched a little to fill whole pixels, and
        // have each letter drawn at the quarter of a pixel nearest to its place: each letter's picture is put and shifted
        // so that its letter falls on that quarter.
        var size = scale * Size;
        var (left, onWholePixels) = context.PixelOf(corner with { Y = corner.Y + size.Y });
        var wholeLeft = float.Round(left.X + 0.01f);
        var stretch = size.X > 0 ? Raster.PixelsFor(size).Width / size.X : 0;
        var inset = scale * style.Tracking * style.Size / 2;

        var x = 0f;
        foreach (var letter in Letters)
        {
            var (quarters, place) = (0, corner.X + x);
            if (onWholePixels)
            {
                var inQuarters = float.Floor((wholeLeft + stretch * (x + inset) + 0.125f) * 4);
                var pictureLeft = float.Floor(inQuarters / 4 - inset * Screen.PixelsPerUnit);
                (quarters, place) = ((int)(inQuarters % 4 + 4) % 4, corner.X + (pictureLeft - left.X) / Screen.PixelsPerUnit);
            }
            if (!pictures.TryGetValue((letter.Character, quarters), out var picture))
                pictures[(letter.Character, quarters)] = picture = Paint(letter, style, scale, quarters);
            context.Draw(picture, Rect.From(new(place, corner.Y), new(picture.Width / Screen.PixelsPerUnit, size.Y)), SKColors.White, Matrix3x2.Identity);
            x += scale * letter.Width;
        }
    }

    public override string ToString() => text ??= new string(Characters);

    public void Dispose() => DropPictures();

    // A letter's picture is as wide as whole pixels allow, so that it is not stretched to fit them, and a pixel more for
    // the shift that puts the letter on the quarter of a pixel it falls on in a line painted whole.
    static Raster Paint(Letter letter, TextStyle style, float scale, int quarters)
    {
        var block = new TextBlock([new TextLine([letter], letter.Width, letter.Marks.Size)], style, scale);
        var size = block.Size with { X = (float.Ceiling(block.Size.X * Screen.PixelsPerUnit) + 1) / Screen.PixelsPerUnit };
        var inset = scale * style.Tracking * style.Size / 2 * Screen.PixelsPerUnit;
        var shift = (quarters / 4f - inset - float.Floor(quarters / 4f - inset)) / Screen.PixelsPerUnit;
        return new((canvas, _) =>
        {
            canvas.Translate(shift, 0);
            TextPainter.Paint(canvas, block, Align.Start);
        }, size, TextPainter.BleedOf(block));
    }

    void DropPictures()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }
}
