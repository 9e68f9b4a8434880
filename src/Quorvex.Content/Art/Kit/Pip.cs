/*
 * Holds the four suit signs as shared outlines with a letter and a colour, and paints them either
 * flat, through Print, or as layered enamel.
 */
using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

/// <summary>A suit's sign, 100 high around the origin.</summary>
sealed record Pip(char Letter, SKColor Color, Shape Shape)
{
    public static Pip Spade { get; } = new('s', Palette.CardBlack,
        "M0-50C12-30 45-14 45 11C45 34 17 40 5 23C6 36 10 44 18 50H-18C-10 44-6 36-5 23C-17 40-45 34-45 11C-45-14-12-30 0-50Z");

    public static Pip Club { get; } = new('c', Palette.CardBlack,
        "M0-50C22-50 30-25 15-10C32-19 49-7 49 11C49 36 16 42 4 19C5 35 10 44 18 50H-18C-10 44-5 35-4 19" +
        "C-16 42-49 36-49 11C-49-7-32-19-15-10C-30-25-22-50 0-50Z");

    public static Pip Heart { get; } = new('h', Palette.CardRed,
        "M0-25C8-54 48-52 48-18C48 8 14 26 0 48C-14 26-48 8-48-18C-48-52-8-54 0-25Z");

    /// <summary>
    /// Static initialisers run from top to bottom, so the four signs must stay above the list that
    /// collects them, or it would hold nulls.
    /// </summary>
    public static Pip Diamond { get; } = new('d', Palette.CardRed, "M0-52Q18-22 42 0Q18 22 0 52Q-18 22-42 0Q-18-22 0-52Z");

    /// <summary>In the order of the card codes.</summary>
    public static IReadOnlyList<Pip> All { get; } = [Spade, Club, Heart, Diamond];

    /// <summary>
    /// Goes by the colour, not the letter, and picks which enamel the sign gets.
    /// </summary>
    public bool IsRed => Color == Palette.CardRed;

    public void Print(SKCanvas canvas, float x, float y, float height) => canvas.Fill(Shape.At(x, y, height / 100), Color);

    /// <summary>The sign as a piece of glossy enamel.</summary>
    public void Enamel(SKCanvas canvas, float x, float y, float height)
    {
        // Scales the canvas, not the outline, so the offsets below are in the sign's own units: at
        // height 50 the shadow drops 1.25, not 2.5.
        using var place = canvas.At(x, y, height / 100);
        canvas.Fill(Shape.At(0, 2.5f), Ink.Shade(0.16f));
        canvas.Fill(Shape, IsRed ? Ink.Ball(0xFFFF4D62, Color, 0xFF8E0A26) : Ink.Ball(0xFF4A5688, 0xFF1A2140, 0xFF070A18));
        // The clip is a slightly smaller copy of the sign, which keeps the gloss off its rim.
        using (canvas.Inside(Shape.At(0, -0.5f, 0.91f)))
            canvas.Fill("M-50-52H50V-26Q-8-22-50 14Z", Ink.Gloss(0.34f));
    }
}
