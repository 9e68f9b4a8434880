/*
 * Init fills the labels and images from a catalog product and its display hints, and gives both
 * buttons the product's id, by which IAPStoreListener buys and routes purchases back. Feature
 * handles the highlight. OnSetData then lets a responder on the same node adjust the finished
 * texts.
 */
using System.Globalization;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>Shows one coin package of the catalog, and buys it. What the hints leave out keeps the template's look.</summary>
public sealed class IAPPackageTableCell : Component
{
    /// <summary>Raised once the cell has been filled.</summary>
    public Signal OnSetData { get; } = new();

    public IAPButton? CellButton { get; init; }

    public IAPButton? PurchaseButton { get; init; }

    public required Label PayoutAmount { get; init; }

    public Label? OldAmount { get; init; }

    public Label? BonusText { get; init; }

    public Label? Price { get; init; }

    public required Image PromoHighlightImage { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image PackageImage { get; init; }

    public required Sprite PopularSprite { get; init; }

    public required Sprite ValueSprite { get; init; }

    public Sprite? FeaturedBackgroundSprite { get; init; }

    public required IReadOnlyList<Sprite> PackageSprites { get; init; }

    public void Init(CatalogItem product, DisplayHints dataDict)
    {
        CellButton?.ProductId = product.Id;
        PurchaseButton?.ProductId = product.Id;
        // The store's own price text wins; before the store is ready, or when that text is empty
        // or "0", the catalog's number is shown without a currency.
        Price?.Text = IAPStoreListener.Instance?.GetProduct(product.Id) is { PriceText: { Length: > 0 } text and not "0" }
            ? text
            : product.Price.ToString(CultureInfo.InvariantCulture);
        PayoutAmount.Text = (product.Payout?.Quantity ?? 0).ToString("N0", CultureInfo.InvariantCulture);

        if (dataDict.Text("saleDiscountString") is { } discount)
            BonusText?.Text = discount;
        if (dataDict.Text("presalePayoutString") is { } presale)
            OldAmount?.Text = presale;
        if (dataDict.Text("featured") is { } featured)
            Feature(featured);
        // Clamping keeps a hint within the list: with five sprites, 9 picks index 4 and -2 picks
        // index 0. The list must not be empty, or Clamp throws.
        if (dataDict.Number("package") is { } package)
            PackageImage.Sprite = PackageSprites[Math.Clamp(package, 0, PackageSprites.Count - 1)];
        // Comes last because the test responder rewrites BonusText, which filling would otherwise
        // overwrite.
        OnSetData.Raise();
    }

    void Feature(string kind)
    {
        // An unknown kind keeps the present sprite but is still highlighted.
        PromoHighlightImage.Sprite = kind switch
        {
            "popular" => PopularSprite,
            "value" => ValueSprite,
            _ => PromoHighlightImage.Sprite,
        };
        PromoHighlightImage.Active = true;
        if (FeaturedBackgroundSprite is not null)
            BackgroundImage.Sprite = FeaturedBackgroundSprite;
    }
}
