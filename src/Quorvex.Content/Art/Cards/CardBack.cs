/*
 * Paints the back of a card in a large and a small design, which CardArt wraps into sprites. Both
 * lay down paper, move the origin to the card's middle, then stack a velvet ground, a clipped
 * lattice and a central ornament. Velvet is shared, so a change to it shows in both.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

static class CardBack
{
    static readonly Ink Velvet = Ink.Radial(0xFFE22C4A, 0xFFB3132F, 0xFF780A24);

    public static void Large(SKCanvas canvas)
    {
        canvas.Fill(LargeCard.Outline, Palette.Paper);
        using var centre = canvas.At(LargeCard.Grid.X / 2, LargeCard.Grid.Y / 2);
        canvas.Fill(Shape.Box(-116, -166, 232, 332, 11), Velvet);
        // The arcs turn against the direction of the outline, which scoops the corners inwards;
        // the glints at x = ±102, y = ±152 sit in those hollows.
        Shape panel = "M-82-154H82A22 22 0 0 0 104-132V132A22 22 0 0 0 82 154H-82A22 22 0 0 0-104 132V-132A22 22 0 0 0-82-154Z";
        using (canvas.Inside(panel))
            canvas.Lattice(panel.Bounds, 20, Palette.Trim.Faded(0.35f), 1.3f);
        // Stroked after the lattice, so that it covers the cut ends of the lines.
        canvas.Stroke(panel, Ink.Polished, 3.5f);
        foreach (var y in (float[])[-152, 152])
            canvas.Fill(Shape.Symmetric(Ornaments.Glint.At(102, y, 10)), Palette.Trim);

        canvas.Fill(
            "M0-136Q34-60 94 0Q34 60 0 136Q-34 60-94 0Q-34-60 0-136Z", Ink.Radial(Palette.Royal, Palette.Night), Ink.Polished, 4);
        canvas.Fill(Ornaments.Glint.At(0, -88, 15).Around(2), Palette.Trim);
        canvas.Fill(Shape.Star(24, 66, 50), Ink.Polished);
        canvas.Monogram();
    }

    public static void Small(SKCanvas canvas)
    {
        canvas.Fill(SmallCard.Outline, Palette.Paper);
        using var centre = canvas.At(SmallCard.Grid.X / 2, SmallCard.Grid.Y / 2);
        var panel = Shape.Box(-45, -65, 90, 130, 6);
        canvas.Fill(panel, Velvet);
        using (canvas.Inside(panel))
            canvas.Lattice(panel.Bounds, 15, Palette.Trim.Faded(0.35f), 1.3f);
        canvas.Fill(Pip.Diamond.Shape.At(0, 0, 0.94f), Palette.Navy, Ink.Gold, 3);
        canvas.Fill(Pip.Spade.Shape.At(0, -2, 0.36f), Ink.Gold);
    }
}
