using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>
/// The app's one door to the store. It hands every purchase and failure to the purchase buttons of its product and to
/// every purchase listener, and answers complete when any of them does. It sits, switched off, beside the purchase
/// receivers, and starts the store once they are switched on, so that a purchase left from the last run finds them.
/// </summary>
public sealed class IAPStoreListener : Singleton<IAPStoreListener>, IStoreCustomer
{
    readonly List<IAPButton> activeButtons = [];
    readonly List<IAPListener> activeListeners = [];

    Dictionary<string, StoreProduct>? products;

    /// <summary>Set once purchasing has been started, so that it is never started twice, even after a failed start.</summary>
    public bool IsInitialised { get; private set; }

    public ProductCatalog Catalog => ProductCatalog.Default;

    /// <summary>The products as the store sells them; null until it is ready.</summary>
    public IReadOnlyDictionary<string, StoreProduct>? Controller => products;

    public IReadOnlyList<IAPButton> ActiveButtons => activeButtons;

    public IReadOnlyList<IAPListener> ActiveListeners => activeListeners;

    public void InitialisePurchasing()
    {
        if (IsInitialised)
            return;
        IsInitialised = true;
        Outside.Get<IStore>().Start([.. Catalog.Products.Select(item => item.Listing)], this);
    }

    public void InitiatePurchase(string productID)
    {
        if (products is null)
        {
            Log.Error("Purchase failed because Purchasing was not initialized correctly");
            foreach (var button in Matching(productID))
                button.Fail(null, PurchaseFailure.PurchasingUnavailable);

            // The listeners are told too: they open the dialog that tells the player.
            foreach (var listener in activeListeners.ToArray())
                listener.Fail(null, PurchaseFailure.PurchasingUnavailable);
            return;
        }

        if (GetProduct(productID) is { } product)
            ReportCheckout(product);
        Outside.Get<IStore>().Purchase(productID);
    }

    public StoreProduct? GetProduct(string productID)
    {
        if (products is not null && productID.Length > 0 && products.TryGetValue(productID, out var product))
            return product;
        Log.Warning("IAPStoreListener attempted to get unknown product " + productID);
        return null;
    }

    public bool HasProductInCatalog(string productID) => Catalog.Find(productID) is not null;

    public void AddButton(IAPButton button) => activeButtons.Add(button);

    public void RemoveButton(IAPButton button) => activeButtons.Remove(button);

    public void AddListener(IAPListener listener) => activeListeners.Add(listener);

    public void RemoveListener(IAPListener listener) => activeListeners.Remove(listener);

    protected override void OnFirstFrame() => InitialisePurchasing();

    void IStoreCustomer.OnReady(IReadOnlyList<StoreProduct> ready)
    {
        IsInitialised = true;
        products = ready.ToDictionary(product => product.Id);
        foreach (var button in activeButtons.ToArray())
            button.UpdateText();
    }

    void IStoreCustomer.OnStartFailed(StoreStartFailure reason) => Log.Error("Purchasing failed to initialise. Reason: " + reason);

    PurchaseAnswer IStoreCustomer.OnPurchase(StoreProduct purchase)
    {
        var (reached, complete) = (false, false);
        foreach (var button in Matching(purchase.Id))
            (reached, complete) = (true, button.Receive(purchase) == PurchaseAnswer.Complete || complete);
        foreach (var listener in activeListeners.ToArray())
            (reached, complete) = (true, listener.Receive(purchase) == PurchaseAnswer.Complete || complete);

        if (!reached)
        {
            Log.Error($"Purchase not correctly processed for product \"{purchase.Id}\". Add an active IAPButton to process this "
                + "purchase, or add an IAPListener to receive any unhandled purchase events.");
        }
        return complete ? PurchaseAnswer.Complete : PurchaseAnswer.Pending;
    }

    void IStoreCustomer.OnPurchaseFailed(StoreProduct? product, PurchaseFailure reason)
    {
        var reached = false;
        foreach (var button in product is null ? [] : Matching(product.Id))
        {
            reached = true;
            button.Fail(product, reason);
        }
        foreach (var listener in activeListeners.ToArray())
        {
            reached = true;
            listener.Fail(product, reason);
        }

        if (!reached)
        {
            Log.Error($"Failed purchase not correctly handled for product \"{product?.Id}\". Add an active IAPButton to handle "
                + "this failure, or add an IAPListener to receive any unhandled purchase failures.");
        }
    }

    static void ReportCheckout(StoreProduct product)
    {
        var facebook = Outside.Get<IFacebookEvents>();
        var price = (float)product.Price;
        facebook.Send("fb_mobile_add_to_cart", price,
        [
            ("fb_description", product.Title), ("fb_content_id", product.Id), ("fb_content_type", "coins"),
            ("fb_currency", product.CurrencyCode),
        ]);
        facebook.Send("fb_mobile_initiated_checkout", price,
        [
            ("fb_description", product.Title), ("fb_content_id", product.Id), ("fb_content_type", "coins"), ("fb_num_items", 1),
            ("fb_payment_info_available", 1), ("fb_currency", product.CurrencyCode),
        ]);
    }

    IAPButton[] Matching(string productID) => [.. activeButtons.Where(button => button.ProductId == productID)];
}
