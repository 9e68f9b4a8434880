/*
 * Paints the jack from back to front in the colours of the suit's Livery. Draw lays down the
 * doublet, then the hair behind the head, the neck, collar and face, and ends with the fringe and
 * Cap, so later parts hide the edges of those below. LargeCard.Portrait supplies a canvas with the
 * origin between the eyes and cuts off what runs past the frame.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

/// <summary>A young courtier in a plumed cap and a sash.</summary>
static class Jack
{
    public static void Draw(SKCanvas canvas, Livery livery)
    {
        var hair = livery.Hair.Lit();
        Doublet(canvas, livery);
        canvas.Piece(Shape.Symmetric("M0-50C30-52 46-40 46-14C46 0 54 8 52 20C56 34 42 44 30 38H0"), hair);
        canvas.BothSides(() => canvas.Stroke("M41-10C41 2 48 10 45 20M46 26Q44 35 36 33", livery.Hair.Lighter(0.35f), 1.4f));
        canvas.Neck(Shape.Symmetric("M0 30H18V66L0 84"), livery.Skin);
        canvas.BothSides(() =>
        {
            canvas.Piece("M19 52L44 66L28 96L0 80Q16 70 19 52Z", Ink.Down(0xFFFFFFFF, 0xFFDAD6E8));
            canvas.Stroke("M38 68L26 90L9 80", 0xFFD9AE4E, 1.4f);
        });
        canvas.Gem(0, 83, 5, livery.Jewel);

        canvas.Head(Shape.Symmetric("M0-46H34C38-20 37 6 33 26C28 37 18 46 10 51Q5 53 0 53"), livery.Skin, 0.18f);
        canvas.Eyes(livery.Iris, "M6-12C13-19 24-20 31-12C23-15 15-14 6-10Z", livery.Hair.Darker(0.45f));
        canvas.Stroke("M-11 31Q2 36 13 28.5", 0xFF7A2E2A, 1.9f);
        canvas.Stroke("M-4 38.5Q1 40 6 38", 0x667A2E2A, 1.6f);
        canvas.Piece(
            "M-38-42H38C41-28 40-14 36-4C34-14 31-21 25-27C16-20 4-20-4-23L0-29C-10-21-22-20-31-20L-36-4C-41-16-41-30-38-42Z",
            hair);
        Cap(canvas, livery);
    }

    static void Doublet(SKCanvas canvas, Livery livery)
    {
        var chest = Shape.Symmetric("M0 60C26 60 50 66 70 78C90 96 96 150 98 200H0");
        canvas.Brocade(chest, livery.Lining);
        // The sash crosses the chest and so is not mirrored. It goes on before the sleeves, which
        // cover its ends.
        canvas.Piece("M-58 74L-38 66C-14 110 30 156 74 186V200H42C0 168-36 124-58 74Z", livery.Robe.Lit());
        canvas.Braid("M-58 76C-36 124 0 168 42 200M-37 68C-14 110 30 156 74 186", 2.6f);
        canvas.BothSides(() =>
        {
            canvas.Piece("M64 130H98L102 200H68Z", livery.Robe.Darker(0.15f).Lit());
            canvas.Piece("M54 70C84 66 108 90 104 120C102 134 84 142 64 136C56 116 52 92 54 70Z", livery.Robe.Lit());
            canvas.Fill("M62 80Q74 104 72 130Q60 106 62 80ZM74 79Q94 100 88 128Q82 102 74 79Z", Ink.Gold);
            canvas.Braid("M64 137Q86 144 101 128", 4);
        });
        // At x = 0 the sash runs from about y = 119 to 162, so the medallion at 140 sits in its
        // middle.
        canvas.Medallion(livery.Pip, 140, 19);
    }

    static void Cap(SKCanvas canvas, Livery livery)
    {
        canvas.Piece("M-42-32C-66-36-70-58-50-72C-30-88 8-88 32-74C52-64 54-48 42-40Z", livery.Robe.Lit());
        canvas.Stroke("M-38-44Q-48-54-44-66M-18-50Q-26-64-18-77M6-52Q4-66 10-76", livery.Robe.Darker(0.45f), 1.6f);
        // The plume goes over the cap's cloth but under the band, which together with the rosette
        // at (29, -47) hides its root.
        canvas.Piece(
            "M29-48C58-66 62-100 32-114C10-124-22-120-44-102Q-30-107-20-105L-28-98Q-12-103 0-100L-8-93Q8-96 17-90L11-85" +
            "C28-78 30-62 29-48Z",
            Ink.Slant(0xFFFFFFFF, 0xFFFFFFFF, 0xFFC8C4E0));
        canvas.Stroke("M31-54C50-92 24-116-22-111M36-78L46-92M30-94L34-107M16-105L12-116", 0xFFA8A2C6, 1.2f);
        canvas.Piece("M-43-42Q-2-58 43-48L42-34Q0-44-41-27Z", Ink.Gold);
        // The row follows the curve of the band: x = -30 gives y = -45 + 46² / 320 ≈ -38.4, and x
        // = 12 gives about -45.
        foreach (var x in (float[])[-30, -16, -2, 12])
            canvas.Gem(x, -45 + (x - 16) * (x - 16) / 320, 2.6f, livery.Jewel);
        canvas.Piece(Shape.Rosette(8, 11, 1).At(29, -47), Ink.Gold);
        canvas.Gem(29, -47, 6.5f, livery.Jewel);
    }
}
