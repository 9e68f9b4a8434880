/*
 * Paints the queen on a canvas from back to front, so that each layer hides the edges of the one
 * before. Draw is the entry: it lays down the collar, a dark mass of hair, the gown and the face,
 * then hangs the front locks over the face and ends with the tiara. No state is kept between
 * calls; the livery gives the colours of hair, skin, robe and jewels, while lace, lips and pearls
 * have fixed ones. Coordinates centre on x = 0 with y growing downwards, and many paths describe
 * one half that is mirrored.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

/// <summary>Long hair, a tiara and pearls, before a lace collar.</summary>
static class Queen
{
    public static void Draw(SKCanvas canvas, Livery livery)
    {
        var (hair, shine) = (livery.Hair.Lit(), livery.Hair.Lighter(0.4f));
        Collar(canvas);
        // The hair behind is darker than the locks drawn later in the plain hair colour, which
        // sets it back in depth.
        canvas.Piece(
            Shape.Symmetric("M0-62C34-62 52-40 50-10C49 10 62 22 58 42C55 56 66 70 54 90H0"), livery.Hair.Darker(0.2f).Lit());
        Gown(canvas, livery);
        canvas.Head(Shape.Symmetric("M0-46H32C37-20 37 4 32 20C27 36 12 50 0 50"), livery.Skin, 0.42f);
        canvas.BothSides(() => canvas.Fill("M8-3C11-14 24-14 29-4Z", livery.Robe.Faded(0.3f)));
        canvas.Eyes(livery.Iris, "M7-14C14-20 24-21 31-13C23-18 15-17 7-14Z", livery.Hair.Darker(0.5f));
        canvas.BothSides(() => canvas.Fill("M22-7Q28-5 32-8Q31-2 26-1Z", Figure.Line));
        canvas.Fill("M-13.5 28Q-5 25.5 0 28Q5 25.5 13.5 28Q8 39 0 39Q-8 39-13.5 28Z", Ink.Down(0xFFB80F32, 0xFFF03A58));
        canvas.Stroke("M-14 27.5Q0 36 14 27.5", 0xFF70081E, 1.1f);
        canvas.Fill(Shape.Oval(-2, 35.3f, 3.2f, 1), Ink.Light(0.6f));

        // These locks must follow the face, because their inner edges lie over its cheeks.
        canvas.BothSides(() =>
        {
            canvas.Piece(
                "M0-58C30-60 48-40 46-12C45 8 56 22 51 40C47 54 60 66 56 84C54 98 44 106 34 104C44 94 38 84 35 72" +
                "C31 58 41 46 37 30C34 18 36 4 34-10C26-22 8-24 0-40Z", hair);
            canvas.Stroke("M8-42C18-30 36-30 40-12M42 6C42 20 49 28 45 42M43 58C42 70 52 78 48 92", shine, 1.5f);
            canvas.Gem(35, 20, 2.6f, livery.Jewel);
            canvas.Bead(35, 28, 4);
        });
        Tiara(canvas, livery);
    }

    static void Collar(SKCanvas canvas)
    {
        using var place = canvas.At(0, 66);
        // The clip is in the moved coordinates, so it has to come after the move. Its lowest
        // point, 40, is 106 on the figure, and it slopes up to either side.
        using var above = canvas.Inside("M0 40L-100 4V-100H100V4Z");
        // The folds, ribs and beads share the count 26; change all three together.
        canvas.Piece(Shape.Rosette(26, 78, 2.5f), Ink.Radial(0xFFB9B2D4, 0xFFE6E1F2, 0xFFFFFFFF));
        canvas.Stroke(((Shape)"M0-30V-68").Around(26), 0xFFD9AE4E, 1.2f);
        canvas.Fill(Shape.Circle(0, -73, 2).Around(26), 0xFFD9AE4E);
    }

    static void Gown(SKCanvas canvas, Livery livery)
    {
        canvas.Neck(Shape.Symmetric("M0 30H14C14 50 14 62 24 68C36 74 54 76 66 84V140H0"), livery.Skin);
        canvas.Piece(Shape.Symmetric("M0 124C14 106 40 114 56 80C80 90 92 150 94 200H0"), livery.Robe.Lit());
        canvas.Brocade(Shape.Symmetric("M0 124C10 113 22 112 34 107L18 200H0"), livery.Lining);
        canvas.BothSides(() =>
        {
            canvas.Braid("M34 108L18 200M0 124C14 106 40 114 56 82", 4);
            canvas.Piece("M56 80C80 72 104 92 102 120C101 138 88 148 66 146C56 128 52 104 56 80Z", livery.Robe.Lit());
            canvas.Stroke("M62 86C64 106 68 126 74 143M72 84C84 98 88 120 86 140", Ink.Gold, 2);
            canvas.Braid("M66 147Q84 151 96 138", 4);
        });
        // The pearls hang in a curve: the middle one is at y = 84, and the outermost, at x = 21.6
        // either way, rise to 84 - 16 * 1.05 = 67.2.
        for (var bead = -4; bead <= 4; bead++)
            canvas.Bead(bead * 5.4f, 84 - bead * bead * 1.05f, 3.2f);
        canvas.Gem(0, 93, 6, livery.Jewel);
        canvas.Medallion(livery.Pip, 136, 17);
    }

    static void Tiara(SKCanvas canvas, Livery livery)
    {
        canvas.Piece(
            Shape.Symmetric("M0-100C10-90 14-80 13-68C18-72 22-78 25-86C30-76 30-68 29-61C35-62 41-66 46-71L37-42Q20-53 0-53"),
            Ink.Gold);
        // The curve passes through y = -53 at its middle, where the tiara's lower edge also lies,
        // so the braid covers that edge.
        canvas.Braid("M-37-43Q0-63 37-43", 4.5f);
        canvas.Gem(0, -73, 7, livery.Jewel);
        canvas.Bead(0, -102, 4.6f);
        canvas.BothSides(() =>
        {
            canvas.Gem(22, -63, 3.4f, livery.Jewel);
            canvas.Bead(25, -88, 3.8f);
            canvas.Bead(46, -72, 3.8f);
        });
    }
}
