/*
 * Builds the cell that shows one coin package, in an upright or a lying form. The three public
 * factories differ only in what they pass to Build, which makes the labels, images and buttons,
 * arranges them by the tall flag, and then hands the same instances to an IAPPackageTableCell. The
 * texts and pictures set here are therefore only starting values for that behaviour to replace.
 * ShownWithText ties the ribbon and the old price to their labels.
 */
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell.Common;

namespace Quorvex.Content.Widgets;

/// <summary>The coin packages of the stores: a pile of coins, the amount, the sale's texts and a price to tap.</summary>
public static class PackageCells
{
    public const float Width = 286;
    public const float Height = 540;

    /// <summary>
    /// Every cell shares this array. Its first picture is the one a new cell starts with, so there
    /// must be at least one pile size.
    /// </summary>
    static readonly Sprite[] Piles = [.. Enumerable.Range(0, CoinArt.PileSizes).Select(CoinArt.Pile)];

    /// <summary>Upright, for a row of packages.</summary>
    public static Node Cell() => Build(Width, Height, tall: true);

    /// <summary>The cell of the store's test layout: gold to buy.</summary>
    public static Node TestCell() => Build(Width, Height, tall: true, ButtonLooks.Gold);

    /// <summary>Lying down, for a list of packages or a dialog that sells one or two.</summary>
    public static Node WideCell() => Build(620, 190, tall: false);

    static Node Build(float width, float height, bool tall, ButtonLook? buyLook = null)
    {
        var amount = Label.Meter("0").WithSize(tall ? PackageSizes.TallAmountType : TypeSize.Meter);
        var bonus = Label.Caption().WithSize(TypeSize.Strong);
        var was = Label.Strong().WithSize(TypeSize.Small).Colored(Palette.Muted);
        var price = Label.Caption().WithSize(tall ? TypeSize.Callout : TypeSize.Heading);
        // The upright key is narrower than the cell by Space.Medium on each side, the same side
        // insets as the column it stands in, so it spans that column exactly.
        var buy = new Button(buyLook ?? ButtonLooks.Primary).Named("Buy").Sized(tall ? width - 2 * Space.Medium : PackageSizes.BuyWidth, Sizes.Button)
            .Holding(price).Setting(button => button.Caption = price).With(new IAPButton().As(out var purchaseButton));
        var ribbon = new Image(StoreArt.Ribbon).Sized(tall ? PackageSizes.TallRibbonWidth : PackageSizes.RibbonWidth, PackageSizes.RibbonHeight).Floating().Holding(bonus.Fill());
        var badge = new Image(StoreArt.PopularBadge).Sized(PackageSizes.BadgeWidth, PackageSizes.BadgeHeight).Floating().Inactive();
        var picture = new Image(Piles[0]);

        // The whole row with the old amount is captured as well as the amount itself, so that the
        // word "was" and the strike can be shown or hidden along with it.
        var figures = Column(0,
            amount,
            Label.Overline("Coins").Colored(Palette.Yellow),
            Row(Space.Tiny, Label.Small("was"), new Node().Holding(was, new Image(StoreArt.Strike) { Tint = Palette.Bad }.Fill()))
                .As(out var before));

        // The cell is itself a button around the buy button. Its background is held first so that
        // it lies beneath the rest, and the ribbon and badge last so that they lie over the
        // picture.
        var cell = new Button(ButtonLook.Bare).Named("Package").Sized(width, height).Holding(
            new Image(StoreArt.Cell).Fill().As(out var background),
            tall
                ? Column(Space.Small, picture.Sized(PackageSizes.TallPictureWidth, PackageSizes.TallPictureHeight), figures, Spacer(), buy)
                    .Fill(new Insets(Space.Medium, Space.Large + Space.Small, Space.Medium, Space.Medium))
                : Row(Space.Medium, picture.Sized(PackageSizes.PictureWidth, PackageSizes.PictureHeight), figures.Growing(), buy)
                    .Fill(Insets.Of(Space.Medium, Space.Small)),
            tall ? ribbon.At(Anchor.TopEdge, 0, -196) : ribbon.At(Anchor.TopRight, -Space.Large, 18),
            badge.At(Anchor.TopEdge, 0, 26));

        // The cell gets its own IAPButton beside that of the buy key, and it comes first because
        // the later initializer uses the captured cellButton.
        return cell.With(
            new IAPButton().As(out var cellButton),
            new ShownWithText { Label = bonus, Target = ribbon },
            new IAPPackageTableCellABTestResponder { TestName = "StoreLayout" },
            new ShownWithText { Label = was, Target = before },
            new IAPPackageTableCell
            {
                CellButton = cellButton,
                PurchaseButton = purchaseButton,
                PayoutAmount = amount,
                OldAmount = was,
                BonusText = bonus,
                Price = price,
                PromoHighlightImage = badge,
                BackgroundImage = background,
                PackageImage = picture,
                PopularSprite = StoreArt.PopularBadge,
                ValueSprite = StoreArt.ValueBadge,
                FeaturedBackgroundSprite = StoreArt.FeaturedCell,
                PackageSprites = Piles,
            });
    }
}
