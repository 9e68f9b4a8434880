/*
 * Draws the avatar as it is, and other pictures through a round crop that is made on first draw
 * and then reused by all portraits of the same Sprite.
 */
using System.Runtime.CompilerServices;
using Quorvex.Content.Art.Kit;

namespace Quorvex.Content.Widgets;

/// <summary>A player's picture of any shape, cropped round inside a gold ring. Without one it shows the house's avatar.</summary>
public sealed class Portrait(Sprite? picture = null) : Image(picture ?? BrandArt.Avatar)
{
    const float Diameter = 128;

    /// <summary>
    /// Keyed by Sprite instance and held weakly, so a crop does not keep its picture alive.
    /// </summary>
    static readonly ConditionalWeakTable<Sprite, Sprite> Cropped = [];

    protected override void Draw(DrawContext context) =>
        context.Draw(Sprite is null || Sprite == BrandArt.Avatar ? BrandArt.Avatar : Cropped.GetValue(Sprite, Crop), context.Area);

    static Sprite Crop(Sprite picture) => Artwork.Centred(picture.Name, Diameter, Diameter, canvas =>
    {
        var disc = Shape.Circle(Diameter / 2 - 3);
        // Scales the shorter side to 128 and lets the longer overflow: 512 by 256 becomes 256 by
        // 128, losing 64 at each end.
        var size = picture.Size * Diameter / Math.Min(picture.Size.X, picture.Size.Y);
        canvas.Fill(disc, Palette.Navy);
        using (canvas.Inside(disc))
        using (canvas.At(-size.X / 2, -size.Y / 2))
            picture.Paint(canvas, new(size.X, size.Y));
        canvas.Stroke(disc, Ink.Polished, 5);
    });
}
