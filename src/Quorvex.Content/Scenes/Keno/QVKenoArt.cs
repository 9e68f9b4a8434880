using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>QV keno's pictures: its overview key's, of where a press of it leads, and the socket of a card's multiplier.</summary>
static class QVKenoArt
{
    const float Side = 100;

    /// <summary>One large board of dots: the merged board.</summary>
    public static Sprite MergedView { get; } = Artwork.Centred("qv keno merged view", Side, Side, canvas =>
    {
        Board(canvas, -40, -40, 80, 5);
    });

    /// <summary>Four small boards, the first lit: the page of the four cards.</summary>
    public static Sprite PageView { get; } = Artwork.Centred("qv keno page view", Side, Side, canvas => Page(canvas, lit: 0));

    /// <summary>Four small boards, the last lit: the next page.</summary>
    public static Sprite SecondPageView { get; } = Artwork.Centred("qv keno second page view", Side, Side, canvas => Page(canvas, lit: 3));

    /// <summary>Where a card's multiplier in force sits: an empty star, which the multiplier's figure fills.</summary>
    public static Sprite Socket { get; } = Artwork.Centred("qv keno socket", 140, 140, canvas =>
        canvas.Fill(Shape.Star(16, 62, 52), Ink.Shade(0.55f), Palette.Trim.WithAlpha(90), 2));

    static void Page(SKCanvas canvas, int lit)
    {
        for (var i = 0; i < 4; i++)
            Board(canvas, i % 2 == 0 ? -44 : 4, i < 2 ? -44 : 4, 40, 3, i == lit);
    }

    static void Board(SKCanvas canvas, float x, float y, float side, int dots, bool lit = true)
    {
        canvas.Fill(Shape.Box(x, y, side, side, side * 0.18f), lit ? Ink.Down(0xFF3A2A9E, 0xFF1A1060) : Ink.Down(0xFF241860, 0xFF120A36), Ink.Polished, 3);
        var step = side / (dots + 1);
        for (var row = 1; row <= dots; row++)
        {
            for (var column = 1; column <= dots; column++)
                canvas.Fill(Shape.Circle(x + column * step, y + row * step, step * 0.28f), lit ? Ink.Gold : Ink.Light(0.35f));
        }
    }
}
