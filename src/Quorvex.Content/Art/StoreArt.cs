/*
 * Draws the coin store's package cells, badges, sale ribbon and strike-through line as shared
 * static sprites. Cells, ribbon and strike scale with the size they are given, while badges are
 * drawn about their centre at a fixed 250 by 56. The two cells come from one helper and the two
 * badges from another, so a change there alters both of a pair.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The coin store's cells, their badges and ribbons.</summary>
public static class StoreArt
{
    const float Corner = 24;

    public static Sprite Cell { get; } = CellFace("package cell", Palette.Royal, Palette.Navy, Ink.Polished, Palette.Muted);

    /// <summary>For a package that the store points out.</summary>
    public static Sprite FeaturedCell { get; } =
        CellFace("featured package cell", new SKColor(0xFF7A34D8), new SKColor(0xFF2A0F6E), Ink.Gold, Palette.Yellow);

    public static Sprite PopularBadge { get; } = Badge("popular badge", "MOST POPULAR", Ornaments.Ruby);

    public static Sprite ValueBadge { get; } = Badge("value badge", "BEST VALUE", Ornaments.Emerald);

    /// <summary>A red sash for a sale's text.</summary>
    public static Sprite Ribbon { get; } = new("ribbon", (canvas, size) =>
    {
        var (width, height) = (size.Width, size.Height);
        var notch = height * 0.35f;
        // Both ends are cut inwards by the notch: at 200 by 40 it is 14, so the right edge dips to
        // x 186 and the left to x 14, both at half height.
        var sash = (Shape)$"M0 0H{width}L{width - notch} {height / 2}L{width} {height}H0L{notch} {height / 2}Z";
        canvas.Shadow(sash, 3);
        canvas.Fill(sash, Ornaments.Ruby.Lit(), 0xFF5A0416, 1.5f);
        canvas.Fill(Shape.Box(0, 0, width, height * 0.45f), Ink.Gloss(0.25f));
    })
    { Bleed = 8 };

    /// <summary>White, to be tinted: a line through an amount that no longer holds.</summary>
    public static Sprite Strike { get; } = new("strike", (canvas, size) =>
        canvas.Stroke((Shape)$"M2 {size.Height * 0.7f}L{size.Width - 2} {size.Height * 0.3f}", Palette.White, 4));

    static Sprite CellFace(string name, SKColor top, SKColor bottom, Ink edge, SKColor glow) => new(name, (canvas, size) =>
    {
        var outline = Surfaces.Box(size, Corner, 2);
        canvas.Shadow(outline, 5);
        canvas.Fill(outline, Ink.Down(top.Lighter(0.08f), top, bottom));
        using (canvas.Inside(outline))
        {
            // The inner scope moves the origin to the burst's centre and must close before the
            // lattice and shade, which are measured from the cell's corner.
            using (canvas.At(size.Width / 2, size.Height * 0.3f))
                canvas.Sunburst(18, size.Width * 0.9f, glow, 0.35f);
            canvas.Lattice(new SKRect(0, 0, size.Width, size.Height), 28, Palette.White.WithAlpha(10), 1);
            canvas.Fill(Shape.Box(0, size.Height * 0.64f, size.Width, size.Height * 0.36f), Ink.Shade(0.35f));
        }
        // Stroked after the clip is lifted, or the outer half of the edge would be cut off.
        canvas.Stroke(outline, edge, 3);
        canvas.Stroke(Surfaces.Box(size, Corner - 6, 9), glow.WithAlpha(50), 1.5f);
    })
    { Bleed = 16 };

    static Sprite Badge(string name, string text, SKColor colour) => Artwork.Centred(name, 250, 56, canvas =>
    {
        // A corner of 24 is half the height of 48, which makes the ends fully round.
        var plate = Shape.Box(-118, -24, 236, 48, 24);
        canvas.Shadow(plate, 3);
        canvas.Fill(plate, colour.Lit(), Ink.Polished, 3);
        canvas.Fill(Shape.Box(-114, -21, 228, 20, 18), Ink.Gloss(0.3f));
        canvas.Caption(Shape.Text(text, Fonts.Display, 30, 200, 1.5f).At(0, 1), colour.Darker(0.6f), 4);
        canvas.Sparkle(-104, -18, 10);
        canvas.Sparkle(108, 16, 8);
    }, bleed: 10);
}
