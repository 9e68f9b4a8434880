/*
 * Paints the king from back to front in the colours of the suit's Livery: robes, back hair, head,
 * beard, mouth, moustache and crown. Unlike the jack he gets no Neck call, as the beard hangs over
 * that place. LargeCard.Portrait sets the origin between the eyes and clips the figure to the
 * frame.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

/// <summary>Bearded, in ermine and a tall crown.</summary>
static class King
{
    /// <summary>
    /// Places on the right half; Robes draws them inside BothSides, so the six tails become twelve.
    /// </summary>
    static readonly SKPoint[] ErmineTails = [new(50, 76), new(72, 86), new(55, 100), new(35, 120), new(34, 150), new(33, 180)];

    public static void Draw(SKCanvas canvas, Livery livery)
    {
        Robes(canvas, livery);
        // Back hair, brows and beard take the Livery's Beard colour; its Hair colour plays no part
        // here.
        var (beard, strands) = (livery.Beard.Lit(), livery.Beard.Darker(0.45f));
        canvas.Piece(Shape.Symmetric("M0-50C30-52 47-42 47-14C47 4 58 12 54 28C66 40 58 62 40 60H0"), beard);
        canvas.BothSides(() => canvas.Stroke("M42-18C42 4 52 14 47 28M50 34C57 42 53 53 45 52", strands, 1.2f));
        canvas.Head(Shape.Symmetric("M0-46H35C39-20 38 10 32 30C26 46 12 52 0 52"), livery.Skin, 0.3f);
        canvas.Eyes(livery.Iris, "M5-10C10-19 24-22 33-11C24-15 15-14 5-10Z", livery.Beard.Darker(0.4f));

        canvas.Piece(
            Shape.Symmetric("M0 25C12 23 26 26 31 14C34 8 36 2 37-6C46 18 45 46 34 62C32 78 20 84 14 88C10 96 4 98 0 104"),
            beard);
        canvas.BothSides(
            () => canvas.Stroke("M35 36C35 50 28 56 26 68M22 46C24 60 15 68 14 78M9 52C12 66 4 76 4 90", strands, 1.2f));
        // The full beard covers the lower face, so the mouth has to follow it, and the moustache
        // comes last to overlap the mouth's upper corners.
        canvas.Fill("M-10 32H10Q8 41 0 41Q-8 41-10 32Z", 0xFFC4585A, Figure.Line, 1.2f);
        canvas.BothSides(() => canvas.Piece(
            "M0 23C8 17 16 22 22 26C27 29 33 28 36 21C39 36 24 42 13 36C8 34 3 32 0 29Z", livery.Beard.Lighter(0.15f)));
        Crown(canvas, livery);
    }

    static void Robes(SKCanvas canvas, Livery livery)
    {
        canvas.Piece(Shape.Symmetric("M0 54C30 54 62 62 86 80C106 98 112 150 114 200H0"), livery.Robe.Lit());
        // The panel reaches x = 30 and the ermine, drawn later, hangs from 23 to 44, so it hides
        // the panel's sides.
        canvas.Brocade(Shape.Box(-30, 60, 60, 140), livery.Lining);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M84 112C88 140 88 170 87 200", livery.Robe.Darker(0.5f), 2);
            canvas.Braid("M54 116C51 150 51 180 51 200", 4);
            canvas.Fill(livery.Pip.Shape.At(70, 142, 0.17f) + livery.Pip.Shape.At(70, 172, 0.17f), Ink.Gold);
            canvas.Piece(
                "M20 54C48 52 78 64 95 88C88 108 66 118 48 118C44 150 44 180 44 200H23C23 160 26 110 20 54Z",
                Ink.Down(0xFFFFFFFF, 0xFFF4F0F4, 0xFFCFCBE0));
            foreach (var tail in ErmineTails)
                canvas.Fill(((Shape)"M0-5Q5 3 0 7Q-5 3 0-5Z").At(tail.X, tail.Y), Figure.Line);
        });
        canvas.Braid("M-25 100Q0 140 25 100", 4);
        canvas.Medallion(livery.Pip, 136, 20);
    }

    static void Crown(SKCanvas canvas, Livery livery)
    {
        canvas.Piece(Shape.Symmetric("M0-92C28-92 46-76 42-44H0"), livery.Robe.Lit());
        // The half outline has tips at x = 0, 29 and 55, so mirroring makes five points.
        canvas.Piece(
            Shape.Symmetric("M0-104C4-88 8-72 16-66C23-70 27-82 29-94C31-80 33-68 39-63C46-66 51-74 55-83L43-38H0"), Ink.Gold);
        canvas.Piece("M-45-48Q0-60 45-48L42-27Q0-38-42-27Z", Ink.Across(0xFFC47F12, 0xFFFFF2B8, 0xFFF7CB55, 0xFFB87410));
        canvas.Gem(0, -43, 7.5f, livery.Jewel);
        canvas.Fill(livery.Pip.Shape.At(0, -68, 0.17f), livery.Pip.Color);
        // This bead stands on the middle line and is painted once; inside BothSides it would be
        // painted twice.
        canvas.Bead(0, -107, 6);
        canvas.BothSides(() =>
        {
            canvas.Bead(29, -96, 4.6f);
            canvas.Bead(55, -85, 4.6f);
            canvas.Bead(16, -42.5f, 3);
            canvas.Gem(30, -40, 5, livery.Jewel);
        });
    }
}
