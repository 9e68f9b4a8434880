using SkiaSharp;

namespace Quorvex.Platform.UI;

/// <summary>Shows a sprite. With only a width or a height set, the other follows from the sprite's shape.</summary>
public class Image(Sprite? sprite = null) : Node
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size == value?.Size || (Width, Height) is (not null, not null))
                SetLook(ref field, value);
            else
                SetLayout(ref field, value);
        }
    } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Tint { get; set => SetLook(ref field, value); } = SKColors.White;

    /// <summary>
    /// Whether the picture, while it is scaled or turned, is drawn by its nearest pixels, at half the cost of blending them:
    /// for art in fast motion, or too soft for the difference to show.
    /// </summary>
    public bool DrawsRoughly { get; set => SetLook(ref field, value); }

    /// <summary>Whether a sprite with a size of its own keeps its shape inside the rectangle.</summary>
    public bool KeepsAspect { get; set => SetLook(ref field, value); } = true;

    /// <summary>A plain rectangle.</summary>
    public static Image Solid(SKColor color) => new(Sprite.White) { Tint = color };

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is not null)
            context.Draw(Sprite, PlaceOf(Sprite, context.Area), Tint, Matrix3x2.Identity, DrawsRoughly);
    }

    /// <summary>Starts painting a picture that this image is to show later at the size it would show it, as it is laid out now.</summary>
    public void PaintAhead(Sprite picture) => picture.PaintAhead(PlaceOf(picture, Rect.Centered(Size)).Size);

    Rect PlaceOf(Sprite picture, Rect area)
    {
        if (!KeepsAspect || picture.Size == Vector2.Zero)
            return area;
        var fit = area.Size / picture.Size;
        return Rect.Centered(picture.Size * Math.Min(fit.X, fit.Y));
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite is null || Sprite.Size == Vector2.Zero)
            return base.MeasureContent(maxWidth);
        return Sprite.Size * (Width / Sprite.Size.X ?? Height / Sprite.Size.Y ?? Math.Min(1, maxWidth / Sprite.Size.X));
    }
}
