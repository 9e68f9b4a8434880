using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>
/// Paints a picture into the rectangle from (0, 0) to <paramref name="size"/>, in canvas units with y down. It may run on
/// any thread, beside other painters: it draws with Skia on what it was made with, and reads nothing that changes.
/// </summary>
public delegate void Painter(SKCanvas canvas, SKSize size);

/// <summary>
/// A picture that can be painted at any size. It is painted once for each size it is shown at and then kept
/// as pixels, so hold a sprite in a field rather than making it again.
/// </summary>
/// <param name="size">Its natural size. Empty for art that has none and fills whatever it is given, such as a panel.</param>
public sealed class Sprite(string name, Vector2 size, Painter paint)
{
    /// <summary>Art without a size of its own.</summary>
    public Sprite(string name, Painter paint) : this(name, Vector2.Zero, paint)
    {
    }

    public static Sprite White { get; } = new("White", (canvas, _) => canvas.Clear(SKColors.White));

    public string Name => name;

    public Vector2 Size => size;

    /// <summary>How far shadows and glows reach beyond the rectangle, in canvas units.</summary>
    public float Bleed { get; init; }

    public void Paint(SKCanvas canvas, SKSize area) => paint(canvas, area);

    /// <summary>
    /// Paints it for <paramref name="size"/> on the current screen on another thread, for a picture that is wanted before
    /// anything draws it: the frame that first shows it at that size waits for that painting, if it has not ended. (A
    /// frame paints ahead by itself the art of every node that changed in it, before it draws any.)
    /// </summary>
    public void PaintAhead(Vector2 size) => SpriteCache.PaintAhead(this, size);

    /// <summary>A PNG or JPEG picture, or null when the bytes are not a whole one.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        const int LargestSide = 8192;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var image = SKImage.FromBitmap(bitmap);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new(name, new(image.Width, image.Height), (canvas, area) => canvas.DrawImage(image, SKRect.Create(area), smooth));
    }

    /// <summary>The picture as a PNG file of this many pixels, without its bleed.</summary>
    public byte[] EncodePng(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Paint(surface.Canvas, new SKSize(width, height));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
