using Quorvex.Game.Shell.Notices;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>An older panel whose items grant coins at a tap, without payment. The shipped game does not open it.</summary>
public sealed class Store : Singleton<Store>
{
    /// <summary>With true when the panel opens, and false when it closes.</summary>
    public static Signal<bool> StateChanged { get; } = new();

    public required IReadOnlyList<StoreItem> StoreItems { get; init; }

    public required ScrollView Scroller { get; init; }

    /// <summary>What shows while the panel is open.</summary>
    public required Node Panel { get; init; }

    public Button? ResetCreditsButton { get; init; }

    public bool IsOpen { get; private set; }

    /// <summary>While a grant is being applied, which is within one call.</summary>
    public bool Purchasing { get; private set; }

    public void Open()
    {
        (IsOpen, Panel.Active) = (true, true);
        StateChanged.Raise(true);
        Scroller.Offset = 0;
    }

    public void Close()
    {
        (IsOpen, Panel.Active) = (false, false);
        StateChanged.Raise(false);
    }

    public void Purchase(StoreItem item)
    {
        Purchasing = true;
        SetStoreItemsAvailable(false);
        CreditManager.AddCoins(item.CreditValue);
        PurchaseComplete(item);
    }

    public void PurchaseComplete(StoreItem purchasedItem)
    {
        Purchasing = false;
        SetStoreItemsAvailable(true);
        GenericNotification.Instance?.Open($"{purchasedItem.CreditValue} added to credits.");
    }

    public void SetStoreItemsAvailable(bool enable)
    {
        foreach (var item in StoreItems)
            item.EnableButton(enable);
    }

    protected override void OnCreated()
    {
        Stage.Keep(Node);
        Close();
    }
}
