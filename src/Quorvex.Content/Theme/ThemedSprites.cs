/*
 * Registers the theme's pictures by ContentItemType in Define, and lets a scene ask for one with
 * Themed, which gives an image a loader that carries the item and no sprite.
 */
using Quorvex.Content.Art.Kit;
using Quorvex.Game.Shell.Sprites;

namespace Quorvex.Content.Theme;

/// <summary>This theme's pictures, which the scenes ask for by what they are for.</summary>
public static class ThemedSprites
{
    static readonly Sprite Header = new("header", (canvas, size) =>
    {
        using var inside = canvas.Inside(Surfaces.Box(size, 0));
        canvas.Fill(Surfaces.Box(size, 0), Ink.Down(Palette.Night.WithAlpha(190), Palette.Night.WithAlpha(0)));
        canvas.Lattice(SkiaSharp.SKRect.Create(size), 32, Palette.White.WithAlpha(8), 1.5f);
    });

    public static void Define()
    {
        // Each entry is a lambda, so the sprite is read when the lambda runs and not while Define
        // does.
        AddressableContentConfig.Add(ContentItemType.CardBack, () => CardArt.Back);
        AddressableContentConfig.Add(ContentItemType.CoinSaleBackground, () => Surfaces.Dialog);
        AddressableContentConfig.Add(ContentItemType.CoinStoreBackground, () => Surfaces.Dialog);
        AddressableContentConfig.Add(ContentItemType.CoinStoreItemButton, () => Surfaces.Panel);
        AddressableContentConfig.Add(ContentItemType.GameMenuTiledHeaderBackground, () => Header);
    }

    /// <summary>
    /// The key given here has to be one that Define registers for this theme to supply its picture.
    /// </summary>
    public static T Themed<T>(this T image, ContentItemType item) where T : Image =>
        image.With(new AddressableSpriteLoader { ContentItem = item });
}
