/*
 * Builds two dialogs that sell coins outside the store: one with two package cells and a way to
 * the full store, and one for a single product with a countdown. Labels, cells and the purchase
 * component are created once, then both placed in the layout and handed to the component that
 * drives them.
 */
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Purchasing;

namespace Quorvex.Content.Dialogs;

/// <summary>The dialogs that sell coins outside the store.</summary>
public static class OfferDialogs
{
    public const string OfferProduct = "first_buyer_offer";

    public static Node OutOfCoins()
    {
        // Each cell is needed twice, as a node in the row and as the source of its
        // IAPPackageTableCell, so it is built before the dialog. Require depends on
        // PackageCells.Cell attaching that component.
        var advanced = PackageCells.Cell();
        var pro = PackageCells.Cell();
        return Dialog.Frame(Label.Title().As(out var title), new OutOfCoinsDialog
        {
            AdvancedPackage = advanced.Require<IAPPackageTableCell>(),
            ProPackage = pro.Require<IAPPackageTableCell>(),
            Label = title,
        }.As(out var dialog), Column(Space.Large,
            Label.Body("Your coins have run out. Top up and play on!"),
            Row(Space.Large, advanced, pro),
            Button.Secondary("SEE ALL PACKAGES", Icons.Cart).OnClick(dialog.OnStorePressed)))
            .Sized(Sizes.CompactDialog).Placed("OutOfCoins");
    }

    public static Node NewPlayerOffer()
    {
        // One label has three roles: it is held by the button, serves as its Caption, and is the
        // Price that LocalizedPriceButton writes with its prefix. Separate labels would leave "BUY
        // NOW" on screen beside the real price.
        var price = Label.Caption("BUY NOW").WithSize(TypeSize.Lead);
        return Dialog.Frame("New player offer", new NewPlayerOfferDialog
        {
            CountdownLabel = Label.Meter().WithSize(TypeSize.Figure).Colored(Palette.Yellow).As(out var countdown),
            CoinAmountLabel = Label.Hero().As(out var amount),
            PurchaseButton = new IAPButton { ProductId = OfferProduct }.As(out var purchase),
        }, Column(Space.Medium,
            Panels.Spotlight(CoinArt.Pile(3), OfferSizes.Spotlight).Holding(
                new Image(StoreArt.Ribbon).Sized(OfferSizes.RibbonWidth, OfferSizes.RibbonHeight).At(Anchor.BottomEdge, 0, -Space.Small)
                    .Holding(Label.Caption("One time only").WithSize(TypeSize.Body).Fill())),
            Row(Space.Medium, amount, Label.Title("Coins").Colored(Palette.White)),
            Row(Space.Small, new Image(Icons.Clock) { Tint = Palette.Trim }.Sized(Sizes.Icon, Sizes.Icon), countdown),
            new Button(ButtonLooks.Primary).Named("Buy the offer").Sized(OfferSizes.BuyWidth, OfferSizes.BuyHeight).Holding(price)
                .Setting(button => button.Caption = price)
                .With(purchase, new LocalizedPriceButton { Price = price, Prefix = "BUY FOR " })))
            .Setting(root => root.Require<ZyDialog>().CloseDelegate = NewPlayerOfferDialog.OnClose);
    }
}
