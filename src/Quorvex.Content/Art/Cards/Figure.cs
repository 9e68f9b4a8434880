/*
 * Supplies the strokes and features from which the court cards and the joker are assembled, as
 * extension methods on the canvas. Callers work back to front, since a later piece covers an
 * earlier one: Head has to come before Eyes and before the mouth, which the portraits draw
 * themselves. Paired features are given for the right half and mirrored by BothSides. Line is the
 * common outline colour.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

/// <summary>What the portraits share. The origin is between the eyes, the chin near y = 50 and the waist at 200.</summary>
static class Figure
{
    public static readonly SKColor Line = new(0xFF2B1628);

    public static void Piece(this SKCanvas canvas, Shape shape, Ink ink) => canvas.Fill(shape, ink, Line, 1.7f);

    public static void Neck(this SKCanvas canvas, Shape neck, SKColor skin)
    {
        canvas.Piece(neck, skin);
        // The chin's shadow is wider than the neck, so it is clipped to it.
        using (canvas.Inside(neck))
            canvas.Fill(Shape.Oval(0, 36, 30, 25), 0x448A3420);
    }

    public static void Head(this SKCanvas canvas, Shape head, SKColor skin, float blush)
    {
        canvas.Piece(head, Ink.Ball(skin.Lighter(0.3f), skin, skin.Darker(0.1f)));
        canvas.BothSides(() => canvas.Fill(Shape.Circle(21, 17, 13), Ink.Halo(0xFFF0505A, blush)));
        canvas.Fill("M2-2Q4 9 7 16Q4 20 0 20Q4 14 2-2Z", 0x409A4428);
        canvas.Stroke("M-5.5 17Q0 21.5 5.5 17", skin.Darker(0.5f), 1.5f);
    }

    public static void Eyes(this SKCanvas canvas, SKColor iris, Shape brow, SKColor browColor)
    {
        canvas.BothSides(() =>
        {
            Shape eye = "M7.5 0C10-8 21-9 26.5-2C22 4 13 4 7.5 0Z";
            canvas.Fill(eye, Palette.White);
            // The iris is a full circle from y = -7.4 to 2.4, and the clip lets the upper lid cut
            // off its top.
            using (canvas.Inside(eye))
                canvas.Fill(Shape.Circle(16.5f, -2.5f, 4.9f), iris, Line, 0.8f);
            canvas.Fill(Shape.Circle(16.5f, -2.5f, 2.4f), Line);
            canvas.Fill("M6.5 1C9-10.5 22-11 28.5-1.5C20-7.5 12-7 6.5 1Z", Line);
            canvas.Fill(brow, browColor);
        });
        // Painted outside BothSides, since mirrored glints would face each other: both sit 1.5 to
        // the left of their iris centres at ±16.5, as if lit from one side.
        canvas.Fill(Shape.Circle(15, -3.8f, 1.3f) + Shape.Circle(-18, -3.8f, 1.3f), Palette.White);
    }

    /// <summary>Cloth woven with a gold lattice.</summary>
    public static void Brocade(this SKCanvas canvas, Shape cloth, SKColor color)
    {
        canvas.Fill(cloth, color.Lit());
        using (canvas.Inside(cloth))
            canvas.Lattice(cloth.Bounds, 14, Palette.Trim.Faded(0.6f), 1.1f);
        canvas.Stroke(cloth, Line, 1.7f);
    }

    public static void Braid(this SKCanvas canvas, Shape line, float width)
    {
        // The wider dark line shows 1.3 units on each side of the gold.
        canvas.Stroke(line, Line, width + 2.6f);
        canvas.Stroke(line, Ink.Gold, width);
    }

    public static void Medallion(this SKCanvas canvas, Pip pip, float y, float radius)
    {
        canvas.Piece(Shape.Rosette(12, radius, radius / 14).At(0, y), Ink.Gold);
        canvas.Fill(Shape.Circle(0, y, radius * 0.74f), Palette.White, Ink.Bronze, 1);
        pip.Print(canvas, 0, y, radius * 1.05f);
    }

    public static void Bead(this SKCanvas canvas, float x, float y, float radius) =>
        canvas.Fill(Shape.Circle(x, y, radius), Ink.Pearl, Line, 1);
}
