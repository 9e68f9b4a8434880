using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Workbench.Driving;

// The window paints only what changed; these keep a picture painted that way, to hold it against one painted whole.
public sealed partial class App
{
    SKBitmap? painted;
    SKSurface? paintedSurface;
    SKCanvas? paintedCanvas;

    /// <summary>
    /// Since painting by changes began, the frames that changed nothing on the screen, and how many of them allocated on
    /// this thread, in ticking or painting.
    /// </summary>
    public (int Frames, int Allocating) Unchanged { get; private set; }

    /// <summary>From now on, paints the changes of each frame onto a picture of its own, as the window does.</summary>
    public App PaintChanges()
    {
        painted ??= new SKBitmap(WindowPixels);
        paintedSurface ??= SKSurface.Create(painted.Info, painted.GetPixels(), painted.RowBytes);
        paintedCanvas ??= paintedSurface.Canvas;
        Engine.DrawChanges(paintedCanvas, keptPicture: false);
        return this;
    }

    /// <summary>Fails where the picture painted by changes differs from the whole window painted now.</summary>
    public App PaintedAsWhole(string when = "now")
    {
        if (painted is null || paintedCanvas is null)
            throw Failure("Nothing was painted by changes: call PaintChanges first.");
        Engine.DrawChanges(paintedCanvas, keptPicture: true);
        var expected = PaintWhole(painted.Info);
        var actual = MemoryMarshal.Cast<byte, uint>(painted.GetPixelSpan());
        if (actual.SequenceEqual(expected))
            return this;
        var (first, count) = (-1, 0);
        for (var i = 0; i < expected.Length; i++)
        {
            if (expected[i] != actual[i])
                (first, count) = (first < 0 ? i : first, count + 1);
        }
        throw Failure($"Painted by changes, {count} pixels differ from the whole picture {when}, "
            + $"the first at ({first % painted.Width}, {first / painted.Width}).");
    }

    /// <summary>The whole window painted now, a pixel to each value, row by row.</summary>
    public uint[] Pixels() => PaintWhole(WindowPixels);

    /// <summary>
    /// As <see cref="Pixels"/>, painted by Skia alone: onto a canvas whose pixels the renderer does not reach, as a
    /// window drawn by a graphics card's, where Skia turns and scales art itself.
    /// </summary>
    public uint[] PixelsBySkia()
    {
        using var whole = new SKBitmap(WindowPixels);
        using (var canvas = new SKCanvas(whole))
            Engine.Draw(canvas);
        return MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan()).ToArray();
    }

    static SKImageInfo WindowPixels => new(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);

    // On pixels in memory, as the window's raster surface is.
    static uint[] PaintWhole(SKImageInfo info)
    {
        using var whole = SKSurface.Create(info);
        Engine.Draw(whole.Canvas);
        using var pixels = whole.PeekPixels();
        return MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();
    }

    void PaintFrame(long allocatedBefore)
    {
        if (paintedCanvas is null)
            return;
        var changed = Engine.DrawChanges(paintedCanvas, keptPicture: true);
        if (changed.Regions.Count == 0)
        {
            var allocating = GC.GetAllocatedBytesForCurrentThread() > allocatedBefore;
            Unchanged = (Unchanged.Frames + 1, Unchanged.Allocating + (allocating ? 1 : 0));
        }
    }

    void DisposePainting()
    {
        paintedSurface?.Dispose();
        painted?.Dispose();
    }
}
