using Quorvex.Game.Services.Purchasing;

namespace Quorvex.Content.Scenes;

/// <summary>What the boot scene needs for the store.</summary>
public static class Purchasing
{
    /// <summary>
    /// The manager that pays, the listener that hears of every purchase and the store's door, all switched off. The
    /// manager hears that listener alone, so that each purchase is paid once.
    /// </summary>
    public static Component[] Receivers()
    {
        var listener = new IAPListener { ConsumePurchase = true, DontDestroyOnLoad = true, Enabled = false };
        return [new PurchaseManager { Listener = listener, Enabled = false }, listener, new IAPStoreListener { Enabled = false }];
    }

    /// <summary>
    /// The receivers, switched off, beside the component that <paramref name="starter"/> makes to switch them on once
    /// the dialogs can open.
    /// </summary>
    public static Component[] Beside(Func<Component[], Component> starter)
    {
        var receivers = Receivers();
        return [starter(receivers), .. receivers];
    }
}
