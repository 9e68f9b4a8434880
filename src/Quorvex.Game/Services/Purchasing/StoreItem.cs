namespace Quorvex.Game.Services.Purchasing;

/// <summary>One item of the older credit panel, worth a fixed number of coins.</summary>
public sealed class StoreItem : Component
{
    public required int CreditValue { get; init; }

    public required Button PurchaseBtn { get; init; }

    public void Purchase() => Store.Instance?.Purchase(this);

    public void EnableButton(bool enable) => PurchaseBtn.Interactable = enable;

    protected override void OnCreated() => WhileAlive(PurchaseBtn.Clicked, Purchase);
}
