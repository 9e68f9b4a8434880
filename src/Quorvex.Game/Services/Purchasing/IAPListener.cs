using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>Hears of every purchase and failure while it is enabled, whatever the product.</summary>
public sealed class IAPListener : Component
{
    /// <summary>Whether a purchase that reaches the listener is answered complete.</summary>
    public bool ConsumePurchase { get; init; }

    public bool DontDestroyOnLoad { get; init; }

    public Signal<StoreProduct> PurchaseCompleted { get; } = new();

    public Signal<StoreProduct?, PurchaseFailure> PurchaseFailed { get; } = new();

    internal PurchaseAnswer Receive(StoreProduct purchase)
    {
        PurchaseCompleted.Raise(purchase);
        return ConsumePurchase ? PurchaseAnswer.Complete : PurchaseAnswer.Pending;
    }

    internal void Fail(StoreProduct? product, PurchaseFailure reason) => PurchaseFailed.Raise(product, reason);

    protected override void OnEnabled()
    {
        if (DontDestroyOnLoad)
            Stage.Keep(Node);
        IAPStoreListener.Instance?.AddListener(this);
    }

    protected override void OnDisabled() => IAPStoreListener.Instance?.RemoveListener(this);
}
