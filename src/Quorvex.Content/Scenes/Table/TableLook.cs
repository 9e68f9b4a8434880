using SkiaSharp;

namespace Quorvex.Content.Scenes.Table;

/// <summary>
/// A game's own table, by which a player tells it from the others at a glance: its cloth, the colour of its trim and
/// of its name in the top bar.
/// </summary>
public sealed record TableLook(string Title, Sprite Cloth, Gradient TitleInk, SKColor Accent)
{
    /// <summary>The cloth over the whole window, behind the bars and the felt.</summary>
    public Image Backdrop() => new Image(Cloth) { IsOpaque = true }.Named("Backdrop").Fill().Blocking();

    /// <summary>The game's name, where the title game shows its wordmark.</summary>
    public Node Brand() => Row(Space.Small,
        new Image(Surfaces.Plate) { Tint = Accent }.Sized(VariantTableSizes.BrandStripe, VariantTableSizes.BrandStripeHeight),
        Label.Title(Title).WithSize(VariantTableSizes.BrandType).Colored(TitleInk));
}
