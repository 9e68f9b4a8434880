using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>
/// What a node draws itself with, in its own coordinates: origin at its centre, y up. It also finds where a node would
/// draw, without drawing, so that a node's draw must depend on nothing but its own and its parents' settings.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The renderer keeps one for the whole process.")]
public sealed class DrawContext
{
    const int MostTints = 64;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Rough = new(SKFilterMode.Nearest);

    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    Matrix3x2 toPixels;
    float alpha;
    Rect? reach;
    bool measures, paintsAhead;

    internal DrawContext()
    {
    }

    /// <summary>The node's rectangle.</summary>
    public Rect Area { get; private set; }

    SKCanvas Canvas { get => field ?? throw new InvalidOperationException("Nothing is being drawn."); set; }

    public void Draw(Sprite sprite, Rect place) => Draw(sprite, place, SKColors.White, Matrix3x2.Identity);

    /// <param name="motion">Moves, scales or turns the picture without painting it anew.</param>
    public void Draw(Sprite sprite, Rect place, SKColor tint, Matrix3x2 motion) => Draw(sprite, place, tint, motion, roughly: false);

    /// <param name="roughly">
    /// Whether a picture that is scaled or turned takes each pixel's nearest rather than blending four, which costs half as
    /// much: for art that moves too fast, or is too small or soft, for the difference to show.
    /// </param>
    public void Draw(Sprite sprite, Rect place, SKColor tint, Matrix3x2 motion, bool roughly)
    {
        if (sprite == Sprite.White)
            Fill(place, tint, motion);
        else if (place.IsEmpty)
            return;
        else if (measures)
        {
            // A node is measured before it is drawn whenever it changed, so the art it is to show at a size it has not been
            // painted at starts painting now, beside the art of every other node that changed, on as many cores as there are.
            if (paintsAhead)
                SpriteCache.PaintAhead(sprite, place.Size);
            Reach(place.Inset(-sprite.Bleed - 1 / Screen.PixelsPerUnit), motion);
        }
        else if (tint.WithAlpha(255) is var opaque && opaque != SKColors.White
                 && SpriteCache.Get(sprite, place.Size, opaque, TintFilter(opaque)!) is { } tinted)
            Draw(tinted, place, SKColors.White.WithAlpha(tint.Alpha), motion, roughly);
        else
            Draw(SpriteCache.Get(sprite, place.Size), place, tint, motion, roughly);
    }

    public void Fill(Rect place, SKColor color) => Fill(place, color, Matrix3x2.Identity);

    // Where a node would draw takes no notice of its own clips, which only make it smaller.
    public void PushClip(Rect place)
    {
        if (!measures)
            Clip(place.Transform(toPixels));
    }

    public void PopClip()
    {
        if (!measures)
            Canvas.Restore();
    }

    internal void Begin(SKCanvas canvas, in DisplayItem item)
    {
        (Canvas, Area, alpha, toPixels) = (canvas, item.Node.Area, item.Alpha, item.Transform * Screen.CanvasToPixels);
        measures = false;
    }

    /// <summary>Starts finding the window pixels that the node of <paramref name="item"/> would draw on.</summary>
    /// <param name="paintsAhead">Whether art that the node draws and that is not painted yet starts painting now.</param>
    internal void BeginMeasuring(in DisplayItem item, bool paintsAhead)
    {
        (Area, alpha, toPixels) = (item.Node.Area, item.Alpha, item.Transform * Screen.CanvasToPixels);
        (measures, reach, this.paintsAhead) = (true, null, paintsAhead);
    }

    /// <summary>Whether the node is being measured rather than drawn.</summary>
    internal bool IsMeasuring => measures;

    /// <summary>
    /// While the node is measured: whether pictures it will draw that are not painted yet start painting now. A node that
    /// paints pictures of its own, as a label its text, starts them itself and measures them with <see cref="Reach(Rect, int)"/>.
    /// </summary>
    internal bool PaintsAhead => measures && paintsAhead;

    /// <summary>While the node is measured: it will draw an upright picture with this bleed, in pixels, at <paramref name="place"/>.</summary>
    internal void Reach(Rect place, int bleed) => Reach(place, bleed, Matrix3x2.Identity);

    void Reach(Rect place, int bleed, Matrix3x2 motion) => Reach(place.Inset(-(bleed + 1) / Screen.PixelsPerUnit), motion);

    /// <summary>In window pixels, y down; null when the node drew nothing.</summary>
    internal Rect? EndMeasuring()
    {
        measures = false;
        return reach;
    }

    internal void PushCanvasClip(Rect onCanvas) => Clip(onCanvas.Transform(Screen.CanvasToPixels));

    internal void Draw(Raster raster, Rect place, SKColor tint, Matrix3x2 motion, bool roughly = false)
    {
        if (measures)
        {
            Reach(place, raster.Bleed, motion);
            return;
        }
        Prepare(SKColors.White.WithAlpha(tint.Alpha), TintFilter(tint.WithAlpha(255)));
        var transform = motion * toPixels;
        var corner = Vector2.Transform(new(place.Min.X, place.Max.Y), transform);

        // Upright art at its own size goes onto whole pixels, which keeps it sharp.
        if (IsUnscaled(transform))
        {
            Canvas.ResetMatrix();
            var (x, y) = (float.Round(corner.X + 0.01f), float.Round(corner.Y + 0.01f));
            Canvas.DrawImage(raster.Image, x - raster.Bleed, y - raster.Bleed, SKSamplingOptions.Default, paint);
            return;
        }

        var perPixel = new Vector2(place.Size.X / raster.Width, -place.Size.Y / raster.Height);
        var placed = Matrix3x2.CreateScale(perPixel) * transform with { Translation = corner };
        // Skia's own sampling of art scaled upright is the quicker: only turned art is sampled here.
        var turned = placed.M12 != 0 || placed.M21 != 0;
        if (turned && paint.ColorFilter is null && CanvasPixels is { } window && raster.Pixels is { } picture && Canvas.IsClipRect
            && Resampler.TryDraw(window, Canvas.DeviceClipBounds, picture, Matrix3x2.CreateTranslation(-raster.Bleed, -raster.Bleed) * placed, roughly, paint.Color.Alpha))
            return;
        SetTransform(placed);
        Canvas.DrawImage(raster.Image, -raster.Bleed, -raster.Bleed, roughly ? Rough : Smooth, paint);
    }

    /// <summary>The pixels of the canvas being drawn on, where they are in memory, as a raster window's are.</summary>
    SKPixmap? CanvasPixels
    {
        get
        {
            if (pixelsOf != Canvas)
            {
                canvasPixels?.Dispose();
                (canvasPixels, pixelsOf) = (Canvas.Surface?.PeekPixels(), Canvas);
            }
            return canvasPixels;
        }
    }

    SKPixmap? canvasPixels;
    SKCanvas? pixelsOf;

    /// <summary>Where a point of the node's area falls in window pixels, and whether art there goes onto whole pixels.</summary>
    internal (Vector2 Pixel, bool OnWholePixels) PixelOf(Vector2 point) => (Vector2.Transform(point, toPixels), IsUnscaled(toPixels));

    static bool IsUnscaled(Matrix3x2 m) =>
        Math.Abs(m.M12) + Math.Abs(m.M21) + Math.Abs(m.M11 - Screen.PixelsPerUnit) + Math.Abs(m.M22 + Screen.PixelsPerUnit) < 1e-4f;

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    void Fill(Rect place, SKColor color, Matrix3x2 motion)
    {
        if (measures)
        {
            Reach(place, motion);
            return;
        }
        Prepare(color, filter: null);
        SetTransform(motion * toPixels);
        Canvas.DrawRect(ToSkia(place), paint);
    }

    void Reach(Rect place, Matrix3x2 motion)
    {
        var pixels = place.Transform(motion * toPixels);
        reach = reach is { } known ? new(Vector2.Min(known.Min, pixels.Min), Vector2.Max(known.Max, pixels.Max)) : pixels;
    }

    void Clip(Rect pixels)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(ToSkia(pixels));
    }

    void SetTransform(Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    void Prepare(SKColor color, SKColorFilter? filter)
    {
        paint.Color = color.WithAlpha((byte)float.Round(color.Alpha * alpha));
        paint.ColorFilter = filter;
    }

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        if (tints.Count == MostTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
