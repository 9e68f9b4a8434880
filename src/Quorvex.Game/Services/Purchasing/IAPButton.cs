using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>
/// Buys its product when the button it is on is clicked, and hears of that product's purchases and failures while it
/// is enabled.
/// </summary>
public sealed class IAPButton : Component
{
    public string ProductId { get; set; } = "";

    /// <summary>Whether a purchase that reaches the button is answered complete. Off where a purchase listener pays.</summary>
    public bool ConsumePurchase { get; init; }

    public Label? TitleText { get; init; }

    public Label? DescriptionText { get; init; }

    public Label? PriceText { get; init; }

    public Signal<StoreProduct> PurchaseCompleted { get; } = new();

    public Signal<StoreProduct?, PurchaseFailure> PurchaseFailed { get; } = new();

    /// <summary>The click that starts a purchase. More can be done on it.</summary>
    public Signal Clicked => Node.Require<PointerArea>().Clicked;

    /// <summary>Shows what the store says of the product, once it has said anything.</summary>
    public void UpdateText()
    {
        if (IAPStoreListener.Instance?.Controller?.GetValueOrDefault(ProductId) is not { } product)
            return;
        TitleText?.Text = product.Title;
        DescriptionText?.Text = product.Description;
        PriceText?.Text = product.PriceText;
    }

    internal PurchaseAnswer Receive(StoreProduct purchase)
    {
        PurchaseCompleted.Raise(purchase);
        return ConsumePurchase ? PurchaseAnswer.Complete : PurchaseAnswer.Pending;
    }

    internal void Fail(StoreProduct? product, PurchaseFailure reason) => PurchaseFailed.Raise(product, reason);

    protected override void OnCreated() => WhileAlive(Clicked, () => IAPStoreListener.Current.InitiatePurchase(ProductId));

    protected override void OnEnabled()
    {
        IAPStoreListener.Instance?.AddButton(this);
        UpdateText();
    }

    protected override void OnDisabled() => IAPStoreListener.Instance?.RemoveButton(this);
}
