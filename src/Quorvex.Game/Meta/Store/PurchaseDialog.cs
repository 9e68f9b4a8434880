using Quorvex.Game.Analytics;
using Quorvex.Game.Meta.Rating;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Meta.Store;

/// <summary>The coin store: a cell for each package of the catalog, and the free ways to coins beside them.</summary>
public sealed class PurchaseDialog : Component
{
    const int FirstRatingSession = 4;

    /// <summary>Whether the cells are built from the catalog.</summary>
    public bool DynamicStore { get; init; }

    public required Node PackageCellDisplayArea { get; init; }

    public required Label Title { get; init; }

    public required Node RateButton { get; init; }

    /// <summary>A test of the store's layout may put a button of its own in place of this one, or of the bonus button.</summary>
    public required Node VideoButton { get; set; }

    public required Node BonusButton { get; set; }

    /// <summary>Makes one package cell. A test of the store's layout may put another in its place.</summary>
    public required Func<Node> CellTemplate { get; set; }

    public void BuildDisplay()
    {
        if (PurchaseStats.IsPayer())
            VideoButton.Active = false;
        if (DynamicStore)
        {
            foreach (var (item, hints) in IAPStoreListener.Current.Catalog.StoreItems(Unreadable))
                PackageCellDisplayArea.Add(CellTemplate()).Require<IAPPackageTableCell>().Init(item, hints);
        }
        CheckRating();

        var placement = this.Dialog.PlacementName;
        Tallyx.LogIapStoreImpression(placement);
        foreach (var button in PackageCellDisplayArea.FindAll<IAPButton>())
        {
            WhileAlive(button.Clicked, () =>
            {
                PurchaseManager.LastPlacement = placement;
                Tallyx.LogIapClick(button.ProductId, PurchaseManager.GetPriceForProduct(button.ProductId), placement);
            });
        }
    }

    /// <summary>The rating pays once, from the fourth session on; until then the hourly bonus has the place.</summary>
    public void CheckRating()
    {
        var offersRating = !ReviewPrePromptDialog.HasRated && UserData.GetSessionCount() >= FirstRatingSession;
        RateButton.Active = offersRating;
        BonusButton.Active = !offersRating;
    }

    public void ChooseTitleText(bool useNewStoreAppearance) => Title.Text = useNewStoreAppearance ? "GET MORE COINS" : "GET MORE COINS!";

    protected override void OnFirstFrame() => BuildDisplay();

    static void Unreadable(CatalogItem item) => Log.Error("Error parsing data for " + item.Id);
}
