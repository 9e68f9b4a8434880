using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>QV spin's cabinet: a midnight-blue cloth, the flames that ring the reels while a multiplied line is shown, and its big win.</summary>
public static class QVSpinArt
{
    public static Sprite Cloth { get; } = FeltArt.Cloth("qv spin", new(0xFF1F5FB8), new(0xFF0F2A66), new(0xFF040A22), Weave.Rings);

    /// <summary>A ring of flame around a frame of the sprite's size less its bleed, leaving the frame itself clear.</summary>
    public static Sprite Fire { get; } = new("qv spin fire", (canvas, size) =>
    {
        var ring = Surfaces.Box(size, 30, 0);
        using (canvas.Outside(Surfaces.Box(size, 26, 6)))
        {
            canvas.Glow(ring, new SKColor(0xFFFF5A14), 22);
            canvas.Glow(Surfaces.Box(size, 28, 2), new SKColor(0xFFFFC23C), 9);
        }
    })
    { Bleed = 44 };

    /// <summary>The big win's blaze: a wide ring of gold flame about the reels, far beyond the ring of a multiplied line.</summary>
    public static Sprite Blaze { get; } = new("qv spin blaze", (canvas, size) =>
    {
        using (canvas.Outside(Surfaces.Box(size, 26, 6)))
        {
            canvas.Glow(Surfaces.Box(size, 40, -18), new SKColor(0xFFFF7A1A), 40);
            canvas.Glow(Surfaces.Box(size, 34, -6), new SKColor(0xFFFFD65A), 16);
        }
    })
    { Bleed = 90 };
}
