using Quorvex.Game.Analytics;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>Pays what the store has sold, and tells the player and everyone who counts purchases.</summary>
public sealed class PurchaseManager : Singleton<PurchaseManager>
{
    static readonly Records<PaidPurchase> Paid = new("paid purchases");

    static bool recentPurchase;

    /// <summary>The one listener whose purchases and failures this manager handles, so that each purchase is paid once.</summary>
    public required IAPListener Listener { get; init; }

    /// <summary>Where in a store the player last tapped a package; null until then.</summary>
    public static string? LastPlacement { get; set; }

    public static Signal OnPurchaseComplete { get; } = new();

    /// <summary>Whether a purchase came since the last time this was asked. Nothing sets it.</summary>
    public static bool HasPurchase()
    {
        var had = recentPurchase;
        recentPurchase = false;
        return had;
    }

    /// <summary>The price that the catalog gives the product, in the app's own currency; 0 when it has none.</summary>
    public static float GetPriceForProduct(string productId) =>
        (float)(ProductCatalog.Default.Find(productId)?.Price ?? 0);

    /// <summary>
    /// Handles a purchase that the store has confirmed. The coins and the mark that they were paid are written in the
    /// same frame, before the store hears that the purchase is complete, so a transaction delivered again pays nothing.
    /// </summary>
    public void PurchaseComplete(StoreProduct product)
    {
        Log.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
        if (product.TransactionId is { } paidBefore && Paid.Has(paidBefore))
        {
            Log.Info($"The purchase {paidBefore} was paid before.");
            return;
        }

        var quantity = IAPStoreListener.Current.Catalog.Find(product.Id)?.Payout?.Quantity ?? 0;
        Log.Info($"Payout Quantity: {quantity}");
        var coins = (long)Math.Round(quantity, MidpointRounding.ToEven);
        CreditManager.AddCoins(coins);
        if (product.TransactionId is { } transaction)
            Paid.Put(transaction, new(product.Id, coins, Clock.UtcNow));
        Prefs.Flush();

        UserLogin.PurchaseCoins(product.Price, coins, product.TransactionId ?? "");
        Tallyx.LogIapPurchase(product.Id, product.CurrencyCode, product.Price, LastPlacement);
        GameServiceManager.AddIAPEvent(product.Id, (float)product.Price, product.CurrencyCode);
        Outside.Get<IAttribution>().Send("Purchase",
            [("name", product.Id), ("price", (double)product.Price), ("currency", product.CurrencyCode)], []);
        OnPurchaseComplete.Raise();
        PurchaseStats.AddPurchase(product.Id);
        ZyUIManager.Current.OpenCustomDialog<PurchaseCompleteDialog>();
    }

    /// <param name="product">Missing when the store could not say which product failed.</param>
    public void OnPurchaseFailed(StoreProduct? product, PurchaseFailure reason)
    {
        Log.Info(product is null ? $"OnPurchaseFailed: {reason}" : $"OnPurchaseFailed: FAIL. Product: '{product.Id}'Reason {reason}");
        ZyUIManager.Current.OpenCustomDialog<PurchaseFailureDialog>()?.SetReason(reason);
    }

    /// <summary>The store restores nothing on this platform.</summary>
    public void RestorePurchases() => Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + Device.PlatformName);

    protected override void OnCreated()
    {
        WhileAlive(Listener.PurchaseCompleted, PurchaseComplete);
        WhileAlive(Listener.PurchaseFailed, OnPurchaseFailed);
    }

    sealed record PaidPurchase(string ProductId, long Coins, DateTimeOffset Paid);
}
