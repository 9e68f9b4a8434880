using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

static class Artwork
{
    /// <summary>Drawn around its centre in the units of its natural size. It keeps its proportions in any area.</summary>
    public static Sprite Centred(string name, float width, float height, Action<SKCanvas> draw, float bleed = 0) =>
        new(name, new(width, height), (canvas, area) =>
        {
            using (canvas.At(area.Width / 2, area.Height / 2, Math.Min(area.Width / width, area.Height / height)))
                draw(canvas);
        })
        { Bleed = bleed };

    /// <summary>A rounded slab with a shadow, drawn from its upper left on a grid that stretches to fill any area.</summary>
    public static Sprite Slab(string name, Vector2 size, Vector2 grid, float corner, Action<SKCanvas> draw) =>
        new(name, size, (canvas, area) =>
        {
            var outline = Shape.Box(0, 0, area.Width, area.Height, corner * area.Width / grid.X);
            canvas.Shadow(outline, Math.Min(4, area.Height / 50));
            using var scope = new SKAutoCanvasRestore(canvas);
            canvas.Scale(area.Width / grid.X, area.Height / grid.Y);
            draw(canvas);
        })
        { Bleed = 14 };
}
