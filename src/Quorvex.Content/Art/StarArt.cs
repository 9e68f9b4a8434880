/*
 * Draws a rating's star gilded for lit and hollow for the other two states, from one shared
 * outline so that they coincide when swapped.
 */
using Quorvex.Content.Art.Kit;

namespace Quorvex.Content.Art;

/// <summary>The stars of a rating.</summary>
public static class StarArt
{
    /// <summary>
    /// Five points of radius 60 span about -60 to 49 vertically, so moving down by 5 roughly
    /// centres them.
    /// </summary>
    static readonly Shape Outline = Shape.Star(5, 60, 29).At(0, 5);

    public static Sprite Lit { get; } = Artwork.Centred("lit star", 128, 128, canvas =>
    {
        canvas.Glow(Outline, Palette.Trim.WithAlpha(170), 9);
        canvas.Gild(Outline, 2.5f);
    }, bleed: 24);

    public static Sprite Unlit { get; } = Hollow("unlit star", Ink.Shade(0.55f));

    /// <summary>Unlit, under the pointer.</summary>
    public static Sprite Warm { get; } = Hollow("warm star", Palette.Trim.WithAlpha(90));

    static Sprite Hollow(string name, Ink fill) =>
        Artwork.Centred(name, 128, 128, canvas => canvas.Fill(Outline, fill, Palette.Trim.WithAlpha(190), 3));
}
