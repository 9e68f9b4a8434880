/*
 * Paints the joker in fixed jewel colours, with no Livery, since the card has no suit. Draw shifts
 * the origin, paints the body through Motley, then tilts the canvas and adds the face and cap over
 * it. Bell serves both collar and cap and draws around its own local origin, so it follows
 * whatever tilt or mirroring is in force.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

/// <summary>The joker: a grin under a belled cap.</summary>
static class Jester
{
    public static void Draw(SKCanvas canvas)
    {
        using var place = canvas.At(-10, 0);
        Motley(canvas);
        // Comes after Motley, so just the head and cap lean; the tilt lasts until place is
        // disposed at the end of the method.
        canvas.RotateDegrees(-6);
        canvas.Head(Shape.Symmetric("M0-46H35C39-20 39 6 34 22C28 40 10 57 0 57"), 0xFFFFDCC0, 0.6f);
        // The mask lies over the face but under the eyes, so it must stay between these two calls.
        canvas.Piece(Shape.Symmetric("M0-10C12-20 30-16 46-20C44 4 30 14 16 11Q6 9 0 3"), Ornaments.Amethyst.Lit());
        canvas.Eyes(Ornaments.Emerald, "M7-9C14-17 28-13 40-15C28-10 16-14 7-9Z", Palette.Trim);
        Shape grin = "M-19 26Q0 33 19 26Q13 44 0 44Q-13 44-19 26Z";
        canvas.Fill(grin, 0xFF5A0820);
        using (canvas.Inside(grin))
            canvas.Fill("M-24 20H24V30Q0 42-24 30Z", Palette.White);
        canvas.Stroke(grin + "M-22 27L-18 23M22 27L18 23", 0xFF8A2432, 1.7f);

        canvas.Piece("M-24-42C-30-82-10-122 28-114C12-104 14-80 24-42Z", Ornaments.Ruby.Lit());
        canvas.Piece("M2-42C10-80 42-100 64-84C76-74 78-58 74-42C66-60 48-60 40-26Z", Ornaments.Emerald.Lit());
        canvas.Piece("M2-42C-8-80-40-100-60-84C-72-74-74-58-70-42C-62-60-48-60-40-26Z", Ornaments.Amethyst.Lit());
        // The brim hides where the three horns meet the head, so it comes after them.
        canvas.Piece("M-41-36Q0-58 41-36L39-20Q18-36 0-24Q-18-36-39-20Z", Ink.Gold);
        canvas.Gem(0, -37, 5, Ornaments.Ruby);
        Bell(canvas, 33, -112);
        Bell(canvas, 73, -36);
        Bell(canvas, -69, -36);
    }

    static void Motley(SKCanvas canvas)
    {
        canvas.Brocade("M0 56C30 56 56 66 76 82C96 100 102 150 104 200H0Z", Ornaments.Amethyst);
        canvas.Brocade("M0 56C-30 56-56 66-76 82C-96 100-102 150-104 200H0Z", Ornaments.Emerald.Darker(0.15f));
        // Covers the seam at x = 0 where the two halves of cloth meet.
        canvas.Braid("M0 120V200", 4);
        canvas.BothSides(() =>
        {
            canvas.Piece("M16 44C46 44 74 62 88 92C66 82 44 84 20 74Z", Ornaments.Ruby.Lit());
            canvas.Piece("M4 52L28 50C48 70 54 94 52 120C36 102 18 92 4 76Z", Ink.Gold);
            Bell(canvas, 88, 97);
            Bell(canvas, 52, 125);
        });
        canvas.Piece("M-14 50H14C26 80 14 108 0 130C-14 108-26 80-14 50Z", Ornaments.Ruby.Lit());
        Bell(canvas, 0, 135);
    }

    static void Bell(SKCanvas canvas, float x, float y)
    {
        using var place = canvas.At(x, y);
        canvas.Piece(Shape.Circle(8), Ink.Ball(0xFFFFFBE2, 0xFFF7CB55, 0xFFB87410));
        canvas.Stroke("M-7 0Q0 3 7 0M0 3V7", Ink.Bronze, 1.3f);
    }
}
