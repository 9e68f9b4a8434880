/*
 * Paints gems, gilding, raised lettering, rays and the house mark onto a canvas by layering
 * Brushwork's fills and strokes. Nothing is kept between calls, so the look rests on paint order:
 * a later fill hides the inner half of an earlier stroke and leaves a rim. Sizes are in the
 * canvas's current units, so a caller's scale thickens the edges too.
 */
using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

/// <summary>The jewellery that the pictures share.</summary>
static class Ornaments
{
    public static readonly SKColor Ruby = new(0xFFE01E42);
    public static readonly SKColor Sapphire = new(0xFF2B62E8);
    public static readonly SKColor Emerald = new(0xFF12AE62);
    public static readonly SKColor Amethyst = new(0xFF8238E0);

    /// <summary>A four-pointed glint of radius 1.</summary>
    public static Shape Glint { get; } = "M0-1Q.1-.1 1 0Q.1 .1 0 1Q-.1 .1-1 0Q-.1-.1 0-1Z";

    /// <summary>A crown about 100 wide, around the origin.</summary>
    public static Shape Crown { get; } = "M-40 34L-50-24L-23 0L0-38L23 0L50-24L40 34Z";

    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Fill(Shape.Circle(x, y, radius * 0.8f), Ink.Halo(Palette.Gold.Top, 0.8f));
        // The glint has radius 1, so this scale carries its tips the full radius out, past the
        // halo.
        canvas.Fill(Glint.At(x, y, radius), Palette.White);
    }

    public static void Gem(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        // Half of the edge lies outside the circle: a radius of 10 gives an edge 2 wide and a gem
        // that reaches 11.
        canvas.Fill(
            Shape.Circle(x, y, radius), Ink.Ball(color.Lighter(0.45f), color, color.Darker(0.55f)), Ink.Bronze, radius / 5);
        canvas.Fill(Shape.Circle(x - radius * 0.32f, y - radius * 0.38f, radius * 0.24f), Ink.Light(0.9f));
    }

    public static void Gild(this SKCanvas canvas, Shape shape, float edge =
        1.5f) => canvas.Fill(shape, Ink.Gold, Ink.Bronze, edge);

    /// <summary>Thick gold lettering that stands out from the page.</summary>
    public static void Emboss(this SKCanvas canvas, Shape letters, float depth)
    {
        // The layers run from back to front. With depth 10 the dark outline reaches 8.5 beyond the
        // letters, the bronze side and the light rim only 3, and the face goes last to hide the
        // rim's inner half.
        canvas.Stroke(letters.At(0, depth), 0xFF2A1203, depth * 1.7f);
        canvas.Stroke(letters, 0xFF2A1203, depth * 1.7f);
        canvas.Fill(letters.At(0, depth), 0xFF8E5208, 0xFF8E5208, depth * 0.6f);
        canvas.Stroke(letters, Ink.Down(0xFFFFFDF0, 0xFFFFE9A3, 0xFFE0A020), depth * 0.6f);
        canvas.Fill(letters, Ink.Down(0xFFFFFBE2, 0xFFFFE88E, 0xFFFFD552, 0xFFE39A1A, 0xFFF5B935, 0xFFFFDF7A));
    }

    /// <summary>White lettering with a dark edge, which reads on any colour.</summary>
    public static void Caption(this SKCanvas canvas, Shape letters, SKColor edge, float width)
    {
        canvas.Stroke(letters.At(0, width * 0.35f), edge, width);
        canvas.Stroke(letters, edge, width);
        canvas.Fill(letters, Ink.Down(Palette.White, Palette.White, 0xFFFFEFC0));
    }

    /// <summary>Rays that fade as they leave the origin.</summary>
    public static void Sunburst(this SKCanvas canvas, int rays, float radius, SKColor color, float opacity) =>
        canvas.Fill(Shape.Rays(rays, radius), Ink.Radial(color.Faded(opacity), color.Faded(opacity * 0.6f), color.Faded(0)));

    /// <summary>Crossed diagonals over an area. They overshoot it, so clip first.</summary>
    public static void Lattice(this SKCanvas canvas, SKRect area, float pitch, SKColor color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeWidth = width };
        var lean = area.Height * 0.35f;
        // Enough lines to reach the corners. An area 100 wide and 200 high has a lean of 70, so a
        // pitch of 20 gives 6 lines on either side of the middle one. The pitch must be above
        // zero.
        var count = (int)((area.Width / 2 + lean) / pitch);
        for (var line = -count; line <= count; line++)
        {
            var x = area.MidX + line * pitch;
            canvas.DrawLine(x - lean, area.Top, x + lean, area.Bottom, paint);
            canvas.DrawLine(x + lean, area.Top, x - lean, area.Bottom, paint);
        }
    }

    /// <summary>The house mark, about 100 across: a Q around a spade.</summary>
    public static void Monogram(this SKCanvas canvas)
    {
        canvas.Fill(Shape.Circle(42), Ink.Ball(0xFFF2405C, 0xFFB0122F, 0xFF55061A));
        canvas.Stroke(Shape.Circle(43), 0xFF2A1203, 15);
        canvas.Stroke(Shape.Circle(43), Ink.Polished, 11);
        canvas.Fill("M12 25C28 20 36 42 57 40C50 57 33 54 25 42C21 35 18 28 12 25Z", Ink.Gold, 0xFF2A1203, 2);
        canvas.Fill(Pip.Spade.Shape.At(0, -1, 0.52f), Ink.Shade(0.5f));
        canvas.Gild(Pip.Spade.Shape.At(0, -3.5f, 0.52f), 1);
    }
}
