namespace Quorvex.Platform.Services;

public enum ProductKind { Consumable, NonConsumable, Subscription }

public enum PurchaseAnswer { Complete, Pending }

public enum StoreStartFailure { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>A product that the app offers, with its price in the app's own currency.</summary>
public sealed record ProductListing(string Id, ProductKind Kind, decimal Price, string Title, string Description);

/// <summary>A product as the store sells it, in the player's currency. A purchase carries its transaction.</summary>
/// <param name="PriceText">The price as the store shows it, currency and all.</param>
/// <param name="CurrencyCode">In ISO form, such as "USD".</param>
public sealed record StoreProduct(
    string Id, ProductKind Kind, string PriceText, string Title, string Description, string CurrencyCode, decimal Price)
{
    public bool IsAvailable { get; init; } = true;

    public string? TransactionId { get; init; }

    public string? Receipt { get; init; }
}
