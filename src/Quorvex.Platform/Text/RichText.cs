/*
 * Turns tagged text into a flat list of letters, each made with the marks in force where it
 * stands. Read eats the text from the front and offers whatever stands between angle brackets to
 * Apply, which either changes the marks for the letters that follow and returns true, or returns
 * false so that the bracket is read as a plain character. Marks, stacks and letters belong to one
 * pass, so the static Read makes a new instance for each text.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorvex.Platform.Text;

/// <summary>
/// Reads the tags color, size, b, i, u and br. A tag left open runs to the end of the text;
/// anything else in angle brackets is plain text.
/// </summary>
sealed class RichText(TextStyle style)
{
    /// <summary>
    /// Null stands for the style's own fill, so closing the outermost color tag brings that back.
    /// </summary>
    readonly Stack<SKColor?> colors = [];
    readonly Stack<float> sizes = [];
    readonly List<Letter> letters = [];
    Marks marks = new(style.Size);

    public static List<Letter> Read(string text, TextStyle style, bool literal) => new RichText(style).Read(text, literal);

    List<Letter> Read(ReadOnlySpan<char> rest, bool literal)
    {
        while (!rest.IsEmpty)
        {
            // For "<b>" end is 2 and the tag is "b"; without a closing bracket IndexOf gives -1
            // and the "<" is kept as a letter.
            if (!literal && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Apply(rest[1..end].ToString()))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter; a lone surrogate decodes to the replacement
            // character with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value != '\r')
                letters.Add(Letter.Of(rune.Value, marks, style));
        }
        return letters;
    }

    bool Apply(string tag)
    {
        var (name, value) = tag.Split('=', 2) is [var key, var given] ? (key, given.Trim('"')) : (tag, "");
        switch (name.ToLowerInvariant())
        {
            // Bold, italic and underline are switches without a stack: one closing tag ends them
            // however many were opened.
            case "b" or "/b": marks = marks with { Bold = name[0] != '/' }; return true;
            case "i" or "/i": marks = marks with { Italic = name[0] != '/' }; return true;
            case "u" or "/u": marks = marks with { Underline = name[0] != '/' }; return true;
            case "br": letters.Add(Letter.Of('\n', marks, style)); return true;
            case "/color": marks = marks with { Color = colors.TryPop(out var outer) ? outer : null }; return true;
            case "/size": marks = marks with { Size = sizes.TryPop(out var before) ? before : style.Size }; return true;
            case "color" when Colors.TryParse(value, out var color):
                colors.Push(marks.Color);
                marks = marks with { Color = color };
                return true;
            // A percentage is of the style's size, not of the enclosing tag's: at style size 40,
            // "50%" gives 20 anywhere.
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                sizes.Push(marks.Size);
                marks = marks with { Size = value.EndsWith('%') ? style.Size * size / 100 : size };
                return true;
            default: return false;
        }
    }
}
