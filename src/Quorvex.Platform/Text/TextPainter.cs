/*
 * Draws a block of broken lines onto a canvas, from the top down. Paint sets the block's scale on
 * the canvas once and from then on works in full-size lengths, as the lines store them. It splits
 * each line into runs of letters that share marks and face, and PaintRun draws a run and returns
 * the x where the next one starts.
 */
using SkiaSharp;

namespace Quorvex.Platform.Text;

static class TextPainter
{
    // Lines are centred on their capitals, which are this tall in the faces we ship.
    const float CapHeight = 0.715f;

    /// <summary>How far shadows, outlines and descenders may reach beyond the block.</summary>
    public static float BleedOf(TextBlock block) => block.Style.Size * 0.25f;

    /// <summary>
    /// The scale stays on the canvas afterwards, so a caller that draws more on it has to save and
    /// restore around this call.
    /// </summary>
    public static void Paint(SKCanvas canvas, TextBlock block, Align align)
    {
        var style = block.Style;
        // Size already includes the scale, which is divided out to compare with the unscaled line
        // widths.
        var width = block.Size.X / block.Scale;
        var top = 0f;
        canvas.Scale(block.Scale);
        foreach (var line in block.Lines)
        {
            var height = line.Size * style.LineHeight;
            // With size 40 and line height 1.2, height is 48 and the capitals 28.6, so the
            // baseline lies at 38.3 and leaves 9.7 above and below them.
            var baseline = top + (height + line.Size * CapHeight) / 2;
            var x = Layout.Offset(align, width - line.Width) + style.Tracking * line.Size / 2;
            for (int start = 0, end; start < line.Letters.Count; start = end)
            {
                var first = line.Letters[start];
                // The first letter matches itself, so end is always past start; -1 means that the
                // run reaches the end of the line.
                end = line.Letters.FindIndex(start, letter => letter.Marks != first.Marks || letter.Glyph.Face != first.Glyph.Face);
                end = end < 0 ? line.Letters.Count : end;
                x = PaintRun(canvas, line.Letters[start..end], style, x, baseline);
            }
            top += height;
        }
    }

    static float PaintRun(SKCanvas canvas, List<Letter> run, TextStyle style, float left, float baseline)
    {
        var marks = run[0].Marks;
        using var font = Font.Sized(run[0].Glyph.Face, marks.Size);
        font.SkewX = marks.Italic ? -0.2f : 0;
        // Bold is imitated only where the style's font has no bold of its own.
        font.Embolden = marks.Bold && style.Font.Bold is null;

        var right = left;
        // Glyphs are placed by the letters' widths, which line breaking also sums: widths 10, 12
        // and 8 from left 5 give places 5, 15 and 27, and right 35.
        var places = new float[run.Count];
        for (var i = 0; i < run.Count; right += run[i++].Width)
            places[i] = right;
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun([.. run.Select(letter => letter.Glyph.Id)], font, places, baseline);
        using var glyphs = builder.Build();

        if (style.Shadow.Alpha > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, marks.Size * 0.04f);
            using var shadow = new SKPaint { Color = style.Shadow, MaskFilter = blur, IsAntialias = true };
            canvas.DrawText(glyphs, 0, marks.Size * 0.05f, shadow);
        }
        // The stroke is centred on the glyph's edge, so the fill has to be drawn after it to cover
        // the inner half.
        if (style.Outline.Alpha > 0)
        {
            using var outline = new SKPaint { Color = style.Outline, IsStroke = true, IsAntialias = true };
            (outline.StrokeWidth, outline.StrokeJoin) = (marks.Size * 0.12f, SKStrokeJoin.Round);
            canvas.DrawText(glyphs, 0, 0, outline);
        }

        var fill = marks.Color is { } color ? color : style.Fill;
        // The gradient runs from the top of the capitals to the baseline; the paint under it is
        // white and opaque so as not to fade it.
        using var shader = fill.Top == fill.Bottom ? null : fill.Over(new(left, baseline - marks.Size * CapHeight, right, baseline));
        using var ink = new SKPaint { Color = shader is null ? fill.Top : SKColors.White, Shader = shader, IsAntialias = true };
        canvas.DrawText(glyphs, 0, 0, ink);
        if (marks.Underline)
            canvas.DrawRect(left, baseline + marks.Size * 0.1f, right - left, marks.Size * 0.06f, ink);
        return right;
    }
}
