using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Levels;

namespace Quorvex.Game.Meta.Store;

/// <summary>Opens when a bet cannot be paid: two packages, and the way into the whole store.</summary>
public sealed class OutOfCoinsDialog : Component
{
    /// <summary>Shows the package whose id is on its cell button, or else the first whose id holds "advanced".</summary>
    public IAPPackageTableCell? AdvancedPackage { get; init; }

    /// <summary>As <see cref="AdvancedPackage"/>, for an id that holds "pro".</summary>
    public IAPPackageTableCell? ProPackage { get; init; }

    public required Label Label { get; init; }

    public void OnStorePressed()
    {
        this.CloseDialog();
        ZyUIManager.Current.OpenCustomDialog<PurchaseDialog>();
    }

    protected override void OnFirstFrame()
    {
        Label.Text = "OUT OF CREDITS!";

        // From the last item to the first, so that each cell ends on the first item that fits it.
        foreach (var (item, hints) in IAPStoreListener.Current.Catalog.StoreItems())
        {
            if (AdvancedPackage is { } advanced && Fits(advanced, item.Id, "advanced"))
                advanced.Init(item, hints);
            if (ProPackage is { } pro && Fits(pro, item.Id, "pro"))
                pro.Init(item, hints);
        }
        Tallyx.LogOutOfCoinsDialogShow(XPManager.UserLevel);
    }

    static bool Fits(IAPPackageTableCell cell, string productId, string word) =>
        productId == cell.CellButton?.ProductId || productId.Contains(word, StringComparison.Ordinal);
}
