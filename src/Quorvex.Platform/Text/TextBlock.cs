namespace Quorvex.Platform.Text;

/// <param name="Size">Of its largest letter.</param>
sealed record TextLine(List<Letter> Letters, float Width, float Size);

/// <summary>Letters broken into lines. Lengths are at full size; <see cref="Scale"/> is how far it was shrunk to fit.</summary>
sealed record TextBlock(List<TextLine> Lines, TextStyle Style, float Scale = 1, bool IsCut = false)
{
    const float Slack = 0.5f;
    const float ShrinkStep = 0.04f;

    public Vector2 Size => Scale * new Vector2(Lines.Max(line => line.Width), Lines.Sum(line => line.Size) * Style.LineHeight);

    public static TextBlock Break(List<Letter> letters, TextStyle style, float maxWidth)
    {
        List<TextLine> lines = [];
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character == '\n')
                EndLine(i, next: i + 1);
            else if (letter.Character == ' ')
                (lastSpace, width) = (i, width + letter.Width);
            else if ((width += letter.Width) > maxWidth + Slack && i > start)
                i = (lastSpace >= start ? EndLine(lastSpace, next: lastSpace + 1) : EndLine(i, next: i)) - 1;
        }
        EndLine(letters.Count, next: letters.Count);
        return new(lines, style);

        int EndLine(int end, int next)
        {
            lines.Add(LineOf(letters[start..end], style));
            (start, width) = (next, 0);
            return next;
        }
    }

    /// <summary>Shrinks the text until it fits <paramref name="room"/>, and cuts it short when even the smallest does not.</summary>
    public static TextBlock Fit(List<Letter> letters, TextStyle style, Vector2 room, bool wraps, float smallest)
    {
        for (var scale = 1f; ; scale = Math.Max(smallest, scale - ShrinkStep))
        {
            var block = Break(letters, style, wraps ? room.X / scale : float.PositiveInfinity) with { Scale = scale };
            if (Fits(block.Size, scale, style, room))
                return block;
            if (scale <= smallest)
                return block.CutTo(room / scale);
        }
    }

    /// <summary>How far one unbroken line of <paramref name="size"/> is shrunk to fit, as <see cref="Fit"/> would; null when it would be cut short.</summary>
    public static float? ScaleToFit(Vector2 size, TextStyle style, Vector2 room, float smallest)
    {
        for (var scale = 1f; ; scale = Math.Max(smallest, scale - ShrinkStep))
        {
            if (Fits(scale * size, scale, style, room))
                return scale;
            if (scale <= smallest)
                return null;
        }
    }

    /// <summary>The room above the first line's letters and below the last's may be given up.</summary>
    static bool Fits(Vector2 size, float scale, TextStyle style, Vector2 room) =>
        size.X <= room.X + Slack && size.Y - scale * style.Size * Math.Max(0, style.LineHeight - 1) <= room.Y + Slack;

    static TextLine LineOf(List<Letter> letters, TextStyle style) =>
        new(letters, letters.Sum(letter => letter.Width), letters.Count > 0 ? letters.Max(letter => letter.Marks.Size) : style.Size);

    TextBlock CutTo(Vector2 room)
    {
        var kept = Math.Clamp((int)(room.Y / (Style.Size * Style.LineHeight)), 1, Lines.Count);
        var dots = Letter.Of('…', new Marks(Style.Size), Style);
        return this with { Lines = [.. Lines.Take(kept).Select(Shorten)], IsCut = true };

        TextLine Shorten(TextLine line, int index)
        {
            if (line.Width <= room.X && (index < kept - 1 || kept == Lines.Count))
                return line;
            var width = dots.Width;
            return LineOf([.. line.Letters.TakeWhile(letter => (width += letter.Width) <= room.X), dots], Style);
        }
    }
}
