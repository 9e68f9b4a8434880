namespace Quorvex.Platform.Services;

/// <summary>
/// The store that sells the app's products. It answers on the frame loop, in a later frame, never inside a call.
/// A purchase that its receiver leaves pending is delivered again at the next start, until it is answered complete.
/// </summary>
public interface IStore
{
    /// <summary>Answers once: <see cref="IStoreCustomer.OnReady"/> or <see cref="IStoreCustomer.OnStartFailed"/>.</summary>
    void Start(IReadOnlyList<ProductListing> products, IStoreCustomer customer);

    /// <summary>Answers with a purchase or a failure, however long the player takes to decide.</summary>
    void Purchase(string productId);
}

/// <summary>Whoever the store answers.</summary>
public interface IStoreCustomer
{
    /// <param name="products">The listed products, as the store sells them now.</param>
    void OnReady(IReadOnlyList<StoreProduct> products);

    void OnStartFailed(StoreStartFailure reason);

    /// <summary>
    /// A purchase has been paid for. The store acts on an answer of complete only once the frame that gave it is saved,
    /// so whatever the purchase brings must be written in that frame.
    /// </summary>
    PurchaseAnswer OnPurchase(StoreProduct purchase);

    /// <param name="product">Missing when the store does not know which product was meant.</param>
    void OnPurchaseFailed(StoreProduct? product, PurchaseFailure reason);
}
