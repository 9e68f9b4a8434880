/*
 * Draws simplified cards on a 100 by 140 grid whose origin is the top left corner. Face gives a
 * joker its own stock and figure and returns early; other cards get paper, an index and one large
 * pip, with a crown added for J, Q and K. Wild draws a two with a banner across it, and shares the
 * index code with Face through Rank.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

static class SmallCard
{
    public const float Corner = 10;
    public static readonly Vector2 Grid = new(100, 140);
    public static readonly Shape Outline = Shape.Box(0, 0, Grid.X, Grid.Y, Corner);

    static readonly Gradient WildStock = new(0xFFFFF8DC, 0xFFFFD866);

    public static void Face(SKCanvas canvas, CardFace face)
    {
        if (face.IsJoker)
        {
            canvas.Fill(Outline, WildStock);
            using (canvas.Inside(Outline))
            using (canvas.At(50, 92, 0.55f))
                Jester.Draw(canvas);
            canvas.Fill(Shape.Text("JOKER", Fonts.Display, 27, 88, 2).At(50, 20), Ornaments.Amethyst.Darker(0.4f));
            return;
        }

        canvas.Fill(Outline, Palette.Paper);
        if (face.Rank is 'J' or 'Q' or 'K')
            canvas.Gild(Ornaments.Crown.At(78, 21, 0.3f));
        Rank(canvas, face.Index, face.Pip);
        face.Pip.Print(canvas, 60, 89, 58);
    }

    public static void Wild(SKCanvas canvas, Pip pip)
    {
        canvas.Fill(Outline, WildStock);
        Rank(canvas, "2", pip);
        pip.Print(canvas, 73, 33, 42);
        canvas.Fill(Shape.Box(0, 64, Grid.X, 42), Ornaments.Amethyst.Darker(0.2f).Lit());
        canvas.Fill(Shape.Text("WILD", Fonts.Heavy, 27, 88).At(50, 85), Palette.White);
    }

    static void Rank(SKCanvas canvas, string rank, Pip pip)
    {
        // An index of two characters may be 72 wide instead of 50. Adding half the measured width
        // keeps the left edge at 9: letters 40 wide are centred on 29.
        var letters = Shape.Text(rank, Fonts.Heavy, 46, rank.Length > 1 ? 72 : 50, -2);
        canvas.Fill(letters.At(9 + letters.Bounds.Width / 2, 32), pip.Color);
    }
}
