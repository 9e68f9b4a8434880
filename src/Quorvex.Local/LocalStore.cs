/*
 * Sells products through a confirmation sheet and keeps a ledger of purchases not yet answered.
 * Start fills the product table, reports ready and delivers what the ledger still holds. Purchase
 * then leads through Ask and Decided to Deliver, which removes the entry once the customer answers
 * Complete. Until then the product cannot be bought again.
 */
using System.Globalization;
using Quorvex.Platform.Services;

namespace Quorvex.Local;

/// <summary>
/// A store on this device. Each purchase is a sheet on which the player buys or cancels; no money is charged.
/// A purchase is kept from the moment it is bought until it is answered complete.
/// </summary>
public sealed class LocalStore : IStore
{
    const string Currency = "USD";

    static readonly Records<Transaction> Ledger = new("store purchases");

    readonly StandIn standIn = new("Store");
    Dictionary<string, StoreProduct> products = [];
    IStoreCustomer? customer;
    /// <summary>
    /// True while a purchase sheet is open, so a second purchase is refused whatever its product.
    /// </summary>
    bool isAsking;

    public void Start(IReadOnlyList<ProductListing> products, IStoreCustomer customer)
    {
        this.customer = customer;
        standIn.Answer(() => Open(products), () => customer.OnStartFailed(StoreStartFailure.PurchasingUnavailable));
    }

    public void Purchase(string productId)
    {
        if (customer is not { } asker)
        {
            Log.Warning($"The store was asked for {productId} before it was started.");
            return;
        }
        var product = products.GetValueOrDefault(productId);
        // The first reason that applies wins. Before Open has run the table is empty, so each
        // product counts as unavailable. No refusal implies that the product was found, which the
        // call to Ask relies on.
        var refusal = product is null ? PurchaseFailure.ProductUnavailable
            : standIn.Health == Health.Down ? PurchaseFailure.PurchasingUnavailable
            : isAsking || Ledger.All.Any(bought => bought.ProductId == productId) ? PurchaseFailure.ExistingPurchasePending
            : (PurchaseFailure?)null;
        if (refusal is { } reason)
            MainThread.Post(() => asker.OnPurchaseFailed(product, reason));
        else
            Ask(product!);
    }

    void Open(IReadOnlyList<ProductListing> listings)
    {
        // Listing ids must differ, as ToDictionary throws on a duplicate. The table is filled
        // before the loop below because Deliver looks products up in it.
        products = listings.ToDictionary(listing => listing.Id, Sell);
        customer?.OnReady([.. products.Values]);
        foreach (var transaction in Ledger.Keys)
            Deliver(transaction);
    }

    /// <summary>
    /// The invariant culture keeps the point in the price whatever the system's language: 5 becomes
    /// "$5.00".
    /// </summary>
    static StoreProduct Sell(ProductListing listing) => new(listing.Id, listing.Kind,
        "$" + listing.Price.ToString("0.00", CultureInfo.InvariantCulture), listing.Title, listing.Description, Currency, listing.Price);

    void Ask(StoreProduct product)
    {
        isAsking = true;
        Outside.Get<IServiceSheets>().Show(new ServiceSheet(product.Title,
            $"Buy {product.Title} for {product.PriceText}?\n\nThis store is on this device: no money is charged.",
            new SheetChoice("Cancel", () => Decided(product, bought: false)),
            new SheetChoice("Buy", () => Decided(product, bought: true)) { IsMain = true }));
    }

    void Decided(StoreProduct product, bool bought)
    {
        isAsking = false;
        // Health is read again because it may have changed while the sheet was open. Cancelling
        // counts as cancelled whatever the health.
        var failure = !bought ? PurchaseFailure.UserCancelled : standIn.Health switch
        {
            Health.Down => PurchaseFailure.PurchasingUnavailable,
            Health.Garbage => PurchaseFailure.Unknown,
            _ => (PurchaseFailure?)null,
        };
        if (failure is { } reason)
        {
            MainThread.Post(() => customer?.OnPurchaseFailed(product, reason));
            return;
        }

        // Bought from this frame on: a run that ends before the delivery gets it at its next start.
        var transaction = $"local-{Rng.NewGuid()}";
        Ledger.Put(transaction, new Transaction(product.Id, Clock.UtcNow));
        // Nothing is reported when the answer fails: the ledger entry stays, and the next Open
        // delivers it.
        standIn.Answer(() => Deliver(transaction), () => { });
    }

    void Deliver(string transaction)
    {
        // Leaves the entry in the ledger when there is no customer or the product is no longer
        // listed, so a later start that lists it can still deliver.
        if (customer is null || Ledger.Get(transaction) is not { } bought || !products.TryGetValue(bought.ProductId, out var product))
            return;
        var purchase = product with { TransactionId = transaction, Receipt = $"{transaction}:{bought.ProductId}" };
        // Any other answer keeps the entry, so the customer can be handed the same transaction
        // again and should recognise it by its id.
        if (customer.OnPurchase(purchase) == PurchaseAnswer.Complete)
            Ledger.Delete(transaction);
    }

    sealed record Transaction(string ProductId, DateTimeOffset Bought);
}
