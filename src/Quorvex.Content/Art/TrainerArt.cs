/*
 * Draws an empty lamp socket and three coloured lights to lay in it, all with the greatest
 * possible rounding so that they match in outline at the same size.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The trainer's lamps: a dark socket each, and the light that fills it.</summary>
public static class TrainerArt
{
    public static Sprite Socket { get; } = Surfaces.Rounded("lamp socket", float.MaxValue, Ink.Ball(0xFF2A3160, 0xFF141A40, 0xFF05081E), 0xFF5A6290);

    public static Sprite Red { get; } = Lamp("red lamp", 0xFFFFC2C8, 0xFFFF3B52, 0xFF8E0A1E);

    public static Sprite Yellow { get; } = Lamp("yellow lamp", 0xFFFFF6C2, 0xFFFFD21F, 0xFF9A6A00);

    public static Sprite Green { get; } = Lamp("green lamp", 0xFFD2FFE2, 0xFF2FE37A, 0xFF0A7A3A);

    /// <summary>
    /// The edge is the body's own colour, slightly transparent, so a new lamp needs just three
    /// colours, from the bright middle outwards.
    /// </summary>
    static Sprite Lamp(string name, SKColor highlight, SKColor body, SKColor rim) =>
        Surfaces.Rounded(name, float.MaxValue, Ink.Ball(highlight, body, rim), body.WithAlpha(200), edgeWidth: 2);
}
