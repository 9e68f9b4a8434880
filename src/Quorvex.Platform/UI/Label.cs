using Quorvex.Platform.Text;
using SkiaSharp;

namespace Quorvex.Platform.UI;

/// <summary>Rich text. It asks for the room its text needs, and shrinks the text when it is given less.</summary>
public class Label(TextStyle style, string text = "") : Node
{
    (float MaxWidth, Vector2 Size)? measured;
    Vector2? natural;
    (Vector2 Room, TextBlock Block)? fitted;
    Vector2 fittedSize;
    List<Letter>? letters;
    Raster? raster;
    (Task<Raster> Picture, (int, int) Pixels)? painting;
    string text = text;
    PassingText? passing;
    bool isPassing;

    /// <summary>While a passing text shows (<see cref="ShowPassing"/>), that text. Writing it ends the passing.</summary>
    public string Text
    {
        get => isPassing ? passing!.ToString() : text;
        set
        {
            if (value == text && !isPassing)
                return;
            (text, isPassing) = (value, false);
            TextChanged();
        }
    }

    public TextStyle Style { get; set => SetText(ref field, value); } = style;

    /// <summary>Shows tags as they are. Set it for any text that comes from outside.</summary>
    public bool IsLiteral { get; set => SetText(ref field, value); }

    public bool Wraps { get; set => SetText(ref field, value); }

    public Align Align { get; set => SetText(ref field, value); } = Align.Center;

    public Align VerticalAlign { get; set => SetLook(ref field, value); } = Align.Center;

    /// <summary>How far the text may shrink to fit before it is cut short.</summary>
    public float SmallestScale { get; set => SetText(ref field, value); } = 0.6f;

    public SKColor Color { get => Style.Fill.Top; set => Style = Style with { Fill = value }; }

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => isPassing ? Text : string.Concat(Letters.Select(letter => char.ConvertFromUtf32(letter.Character)));

    public bool IsCutShort => isPassing ? PassingScale(Size) is null : Fit(Size).IsCut;

    /// <summary>The size of its smallest letter as it is drawn in its room, shrunk to fit, in canvas units.</summary>
    public float FittedFontSize
    {
        get
        {
            if (isPassing)
                return Style.Size * (PassingScale(Size) ?? SmallestScale);
            var block = Fit(Size);
            var smallest = block.Lines.SelectMany(line => line.Letters).Where(letter => letter.Character > ' ')
                .Select(letter => letter.Marks.Size).DefaultIfEmpty(Style.Size).Min();
            return smallest * block.Scale;
        }
    }

    public bool LacksGlyph => isPassing ? passing!.LacksGlyph : Letters.Any(letter => letter.Glyph.IsMissing);

    List<Letter> Letters => letters ??= RichText.Read(text, Style, IsLiteral);

    /// <summary>
    /// Shows text that is about to change again, as a meter's count does, without laying it out or painting it: it is put
    /// together from a picture of each of its letters, painted once. Setting <see cref="Text"/> ends it and paints the text
    /// whole. Text that needs more than one plain line is shown as <see cref="Text"/> at once.
    /// </summary>
    public void ShowPassing(ReadOnlySpan<char> shown)
    {
        var before = isPassing ? passing!.Size : natural;
        passing ??= new();
        if (Wraps || !passing.TryRead(shown, Style, IsLiteral))
        {
            Text = shown.ToString();
            return;
        }
        isPassing = true;
        if ((Width is null || Height is null) && passing.Size != before)
            LayoutChanged();
        else
            LookChanged();
    }

    protected internal override void Draw(DrawContext context)
    {
        var room = context.Area.Size;
        if (isPassing)
        {
            DrawPassing(context, room);
            return;
        }

        var block = Fit(room);
        var size = fittedSize;
        if (size.X <= 0)
            return;

        var place = Rect.From(context.Area.Min + Inset(room, size), size);
        var pixels = Raster.PixelsFor(size);
        var isPainted = raster is not null && (raster.Width, raster.Height) == pixels;
        if (context.IsMeasuring)
        {
            // Text that changed is painted on another thread from the moment it is measured, beside the art and text of
            // every other node that changed in the frame, which takes the picture when it draws it.
            if (context.PaintsAhead && !isPainted && painting?.Pixels != pixels)
                PaintAhead(block, size, pixels);
            context.Reach(place, Raster.BleedFor(TextPainter.BleedOf(block)));
            return;
        }

        if (!isPainted)
            raster = TakePainting(pixels) ?? Paint(block, size);
        context.Draw(raster!, place, SKColors.White, Matrix3x2.Identity);
    }

    // A passing text too long for its room at the smallest scale runs past it: the text written after it is cut short.
    void DrawPassing(DrawContext context, Vector2 room)
    {
        var scale = PassingScale(room) ?? SmallestScale;
        passing!.Draw(context, context.Area.Min + Inset(room, scale * passing.Size), scale, Style);
    }

    float? PassingScale(Vector2 room) => TextBlock.ScaleToFit(passing!.Size, Style, room, SmallestScale);

    Vector2 Inset(Vector2 room, Vector2 size) =>
        new(Layout.Offset(Align, room.X - size.X), room.Y - size.Y - Layout.Offset(VerticalAlign, room.Y - size.Y));

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (isPassing)
            return passing!.Size;
        var unbroken = natural ??= TextBlock.Break(Letters, Style, float.PositiveInfinity).Size;
        if (!Wraps || unbroken.X <= maxWidth)
            return unbroken;
        if (measured is not { } known || maxWidth > known.MaxWidth || maxWidth < known.Size.X)
            measured = known = (maxWidth, TextBlock.Break(Letters, Style, maxWidth).Size);
        return known.Size;
    }

    protected override void OnDestroyed()
    {
        DropRaster();
        passing?.Dispose();
    }

    TextBlock Fit(Vector2 room)
    {
        if (fitted is { } known && Vector2.Distance(known.Room, room) < 0.01f)
            return known.Block;
        DropRaster();
        var block = TextBlock.Fit(Letters, Style, room, Wraps, SmallestScale);
        (fitted, fittedSize) = ((room, block), block.Size);
        return block;
    }

    Raster Paint(TextBlock block, Vector2 size)
    {
        DropRaster();
        return new(Painter(block), size, TextPainter.BleedOf(block));
    }

    void PaintAhead(TextBlock block, Vector2 size, (int, int) pixels)
    {
        DropRaster();
        var (paint, bleed, pixelsPerUnit) = (Painter(block), TextPainter.BleedOf(block), Screen.PixelsPerUnit);
        painting = (Task.Run(() => new Raster(paint, size, bleed, pixelsPerUnit)), pixels);
    }

    Raster? TakePainting((int, int) pixels)
    {
        if (painting is not { } ahead || ahead.Pixels != pixels)
            return null;
        painting = null;
        DropRaster();
        return ahead.Picture.Result;
    }

    Painter Painter(TextBlock block)
    {
        var align = Align;
        return (canvas, _) => TextPainter.Paint(canvas, block, align);
    }

    void SetText<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;

        // A passing text is read again in the new style, or becomes the text.
        if (isPassing && (Wraps || !passing!.TryRead(passing.Characters, Style, IsLiteral)))
            (text, isPassing) = (passing!.ToString(), false);
        TextChanged();
    }

    void TextChanged()
    {
        (letters, natural, measured, fitted) = (null, null, null, null);
        if (Width is null || Height is null)
            LayoutChanged();
        else
            LookChanged();
    }

    void DropRaster()
    {
        raster?.Dispose();
        raster = null;
        if (painting is { Picture: var unwanted })
            unwanted.ContinueWith(static done => done.Result.Dispose(), TaskScheduler.Default);
        painting = null;
    }
}

public static class LabelCompose
{
    extension<T>(T label) where T : Label
    {
        public T Colored(Gradient fill) => label.Setting(l => l.Style = l.Style with { Fill = fill });

        public T WithSize(float fontSize) => label.Setting(l => l.FontSize = fontSize);

        public T Wrapping() => label.Setting(l => l.Wraps = true);

        public T Literal() => label.Setting(l => l.IsLiteral = true);

        public T Left() => label.Setting(l => l.Align = Align.Start);

        public T Right() => label.Setting(l => l.Align = Align.End);
    }
}
