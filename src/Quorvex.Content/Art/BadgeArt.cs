/*
 * Builds three sets of multiplier sprites, one set per state. Static initialisation calls Set with
 * a state name and its painter, which gives an array of badges in rising order from Lowest to
 * Highest; the lookup methods then just index that array. The painters share Figures for the
 * lettering, and the active and next ones also share Boss for the enamelled centre, where the
 * inactive one has a plain slate disc.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The multiplier badges from 2 to 12, named like "4X active", "4X next" and "4X inactive".</summary>
public static class BadgeArt
{
    /// <summary>
    /// Also the offset into the arrays: 2 is at index 0 and 12 at index 10, and a multiplier
    /// outside that range throws.
    /// </summary>
    public const int Lowest = 2;
    public const int Highest = 12;

    static readonly Sprite[] Actives = Set("active", DrawActive);
    static readonly Sprite[] Nexts = Set("next", DrawNext);
    static readonly Sprite[] Inactives = Set("inactive", DrawInactive);

    /// <summary>Multiplies this game's win.</summary>
    public static Sprite Active(int multiplier) => Actives[multiplier - Lowest];

    /// <summary>Won for the next game.</summary>
    public static Sprite Next(int multiplier) => Nexts[multiplier - Lowest];

    /// <summary>Held, but not in play.</summary>
    public static Sprite Inactive(int multiplier) => Inactives[multiplier - Lowest];

    static Sprite[] Set(string state, Action<SKCanvas, int> draw) =>
    [
        .. Enumerable.Range(Lowest, Highest - Lowest + 1)
            .Select(value => Artwork.Centred($"{value}X {state}", 140, 140, canvas => draw(canvas, value), bleed: 28)),
    ];

    static void DrawActive(SKCanvas canvas, int value)
    {
        canvas.Fill(Shape.Circle(90), Ink.Radial(0xFFFFB020, 0xFFFFB020, 0xCCFFB020, 0x00FFB020));
        // Sixteen points are 22.5 degrees apart, so a turn of 11.25 puts the orange points midway
        // between the gold ones drawn over them.
        canvas.Fill(Shape.Star(16, 68, 54).At(0, 0, angle: 11.25f), 0xFFD9640E);
        canvas.Fill(Shape.Star(16, 70, 55), Ink.Gold, Ink.Bronze, 1.2f);
        Boss(canvas, Ink.Ball(0xFFFF5A4E, 0xFFD0142F, 0xFF70061E), Ink.Polished);
        canvas.Caption(Figures(value), 0xFF5A0416, 6);
        canvas.Sparkle(-38, -42, 15);
    }

    static void DrawNext(SKCanvas canvas, int value)
    {
        canvas.Shadow(Shape.Circle(64), 4);
        var silver = Ink.Slant(0xFFFFFFFF, 0xFFA8ECF8, 0xFF4C9CC0, 0xFFC8F4FF, 0xFF2C6E98);
        canvas.Fill(Shape.Rosette(16, 64, 3.5f), silver, 0xFF083452, 1.2f);
        Boss(canvas, Ink.Ball(0xFF2CCFE0, 0xFF0E7FAA, 0xFF07386A), 0xFF083452);
        canvas.Caption(Figures(value), 0xFF052A4C, 6);
    }

    static void DrawInactive(SKCanvas canvas, int value)
    {
        canvas.Shadow(Shape.Circle(60), 4, 0.4f);
        canvas.Fill(Shape.Star(16, 68, 55), Ink.Down(0xFF7C86B8, 0xFF3A4270), 0xFF1A1F3E, 1.2f);
        canvas.Fill(Shape.Circle(51), Palette.Slate, 0xFF1A1F3E, 3);
        canvas.Fill(Figures(value), 0xFFA3ACD8);
    }

    static void Boss(SKCanvas canvas, Ink enamel, Ink rim)
    {
        canvas.Fill(Shape.Circle(52), enamel, rim, 3.5f);
        canvas.Fill("M-48-6A48.4 48.4 0 0 1 48-6Q0-20-48-6Z", Ink.Gloss(0.4f));
    }

    /// <summary>
    /// From 10 up the text has three characters, so it is set smaller: "9X" at 60, "10X" at 54.
    /// </summary>
    static Shape Figures(int value) => Shape.Text($"{value}X", Fonts.Display, value < 10 ? 60 : 54, 82, 2).At(0, -1);
}
