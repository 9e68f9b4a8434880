using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>Art painted into pixels for one size on one screen.</summary>
sealed class Raster : IDisposable
{
    static long allBytes;
    readonly SKSurface? opaquePixels;
    bool isDisposed;

    public Raster(Painter paint, Vector2 size, float bleed) : this(paint, size, bleed, Screen.PixelsPerUnit)
    {
    }

    /// <param name="pixelsPerUnit">The screen's, as it was when the painting was asked for, on whatever thread it is done.</param>
    public Raster(Painter paint, Vector2 size, float bleed, float pixelsPerUnit)
    {
        (Width, Height) = PixelsFor(size, pixelsPerUnit);
        Bleed = BleedFor(bleed, pixelsPerUnit);

        var surface = SKSurface.Create(new SKImageInfo(Width + 2 * Bleed, Height + 2 * Bleed));
        try
        {
            surface.Canvas.Translate(Bleed, Bleed);
            surface.Canvas.Scale(Width / size.X, Height / size.Y);
            Guard.Run(() => paint(surface.Canvas, new SKSize(size.X, size.Y)));
            (Image, opaquePixels) = Snapshot(surface);
        }
        finally
        {
            if (opaquePixels != surface)
                surface.Dispose();
        }
        Interlocked.Add(ref allBytes, Bytes);
    }

    /// <summary>
    /// The pixels of <paramref name="source"/> through <paramref name="filter"/>, once, for art that is drawn through that
    /// filter again and again: a colour filter costs a draw several times what the pixels alone do.
    /// </summary>
    public Raster(Raster source, SKColorFilter filter)
    {
        (Width, Height, Bleed) = (source.Width, source.Height, source.Bleed);
        using var surface = SKSurface.Create(new SKImageInfo(Width + 2 * Bleed, Height + 2 * Bleed));
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(source.Image, 0, 0, SKSamplingOptions.Default, paint);
        Image = surface.Snapshot();
        Interlocked.Add(ref allBytes, Bytes);
    }

    /// <summary>
    /// The surface's picture, marked opaque where every pixel is: such art, as a table's cloth, is then copied onto the
    /// window rather than blended pixel by pixel. An opaque picture is the surface's own pixels, which are kept, and
    /// painted no more, while it is (returned with it as its owner).
    /// </summary>
    static (SKImage Image, SKSurface? Owner) Snapshot(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        if (pixels is null || !IsOpaque(pixels))
            return (surface.Snapshot(), null);
        return (SKImage.FromPixels(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes), surface);
    }

    static bool IsOpaque(SKPixmap pixels)
    {
        // Four bytes a pixel, its alpha the last, as both orders of colour that a surface is made in keep it.
        if (pixels.BytesPerPixel != 4)
            return false;
        var all = pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(all.Slice(y * pixels.RowBytes, 4 * pixels.Width));
            if (row.ContainsAnyExceptInRange(0xFF000000u, 0xFFFFFFFFu))
                return false;
        }
        return true;
    }

    /// <summary>The pixels of every raster not yet disposed: cached art and each label's text.</summary>
    public static long AllBytes => Interlocked.Read(ref allBytes);

    public SKImage Image { get; }

    /// <summary>The picture's pixels, where they are in memory.</summary>
    public SKPixmap? Pixels => pixels ??= Image.PeekPixels();

    SKPixmap? pixels;

    /// <summary>In pixels, without the bleed.</summary>
    public int Width { get; }

    public int Height { get; }

    public int Bleed { get; }

    public long Bytes => 4L * (Width + 2 * Bleed) * (Height + 2 * Bleed);

    public long LastUsed { get; set; }

    public static (int Width, int Height) PixelsFor(Vector2 size) => PixelsFor(size, Screen.PixelsPerUnit);

    /// <summary>The pixels of bleed that art of <paramref name="bleed"/> canvas units is painted with on the current screen.</summary>
    public static int BleedFor(float bleed) => BleedFor(bleed, Screen.PixelsPerUnit);

    static int BleedFor(float bleed, float pixelsPerUnit) => (int)float.Ceiling(bleed * pixelsPerUnit);

    static (int Width, int Height) PixelsFor(Vector2 size, float pixelsPerUnit)
    {
        const int LargestSide = 8192;
        var pixels = Vector2.Clamp(Vector2.Round(size * pixelsPerUnit), Vector2.One, new(LargestSide));
        return ((int)pixels.X, (int)pixels.Y);
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Interlocked.Add(ref allBytes, -Bytes);
        pixels?.Dispose();
        Image.Dispose();
        opaquePixels?.Dispose();
    }
}
