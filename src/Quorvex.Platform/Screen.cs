using SkiaSharp;

namespace Quorvex.Platform;

/// <summary>
/// The window's pixels and the canvas laid over them. The canvas always holds the whole reference size,
/// and grows in the direction in which the window has room to spare.
/// </summary>
public static class Screen
{
    public static Vector2 ReferenceSize { get; } = new(1920, 1080);

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static float Dpi { get; set; } = 96;

    public static Signal Resized { get; } = new();

    public static float PixelsPerUnit => Math.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    /// <summary>The canvas in units, centred on the origin.</summary>
    public static Rect Canvas => Rect.Centered(new Vector2(Width, Height) / PixelsPerUnit);

    internal static Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        SpriteCache.Clear();
        DisplayList.InvalidateLayout();
        Resized.Raise();
    }

    /// <summary>From the window's pixels, counted from its top left corner, to the canvas.</summary>
    public static Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 onCanvas) => Vector2.Transform(onCanvas, CanvasToPixels);

    /// <summary>What the window shows now, or a region of it, as a PNG file.</summary>
    public static byte[] CapturePng(Rect? region = null)
    {
        var pixels = (region ?? Canvas).Intersect(Canvas).Transform(CanvasToPixels);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height) { AlphaType = SKAlphaType.Opaque });
        Renderer.Draw(surface.Canvas);
        using var image = surface.Snapshot(SKRectI.Round(new(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y)));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
