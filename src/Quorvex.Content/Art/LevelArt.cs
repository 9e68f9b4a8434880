/*
 * Builds a medal and a burst of rays as shared sprites, each painted around its centre by a
 * callback that Artwork.Centred scales to the area.
 */
using Quorvex.Content.Art.Kit;

namespace Quorvex.Content.Art;

public static class LevelArt
{
    /// <summary>A crowned medal on ribbons, with room for a number at its centre.</summary>
    public static Sprite Medal { get; } = Artwork.Centred("level medal", 400, 400, canvas =>
    {
        // The ribbons come first so that the rosette hides their upper ends.
        canvas.BothSides(() => canvas.Fill("M20 60L100 30L170 160L118 154L92 198Z", Palette.Red, Ink.Gold, 4));
        // The edge swings between radii 128 and 140, clear of the blue disc of 110.
        var rosette = Shape.Rosette(24, 134, 6);
        canvas.Shadow(rosette, 6);
        canvas.Gild(rosette);
        canvas.Fill(Shape.Circle(110), Ink.Ball(0xFF5A7CF8, Palette.Royal, Palette.Navy), Ink.Bronze, 4);
        canvas.Stroke(Shape.Circle(99), Palette.Trim.WithAlpha(120), 2);
        canvas.Gild(Ornaments.Crown.At(0, -150, 1.15f));
        canvas.Gem(0, -136, 11, Ornaments.Ruby);
        canvas.Sparkle(-112, -84, 26);
        canvas.Sparkle(126, 40, 18);
    });

    public static Sprite Rays { get; } = Artwork.Centred("level rays", 560, 560, canvas =>
    {
        // The radius is half the natural size, so the light fades out just at the sprite's edge.
        canvas.Fill(Shape.Circle(280), Ink.Halo(Palette.Trim, 0.6f));
        canvas.Sunburst(18, 280, Palette.Yellow, 0.6f);
    });
}
