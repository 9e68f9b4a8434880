using Quorvex.Game.Meta.Store;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Shell.Wallet;

/// <summary>Lets the player choose what a credit is worth. Choosing the value in force raises both events too.</summary>
public sealed class BetDenomSelectDialog : Singleton<BetDenomSelectDialog>
{
    /// <summary>With the denomination still in force: the moment to save what is kept per denomination.</summary>
    public static Signal<int> OnDenomPreChange { get; } = new();

    /// <summary>With the chosen denomination.</summary>
    public static Signal<int> OnDenomChanged { get; } = new();

    public void SetBet(int betAmount)
    {
        OnDenomPreChange.Raise(CreditManager.Denom);
        Log.Info($"Store new bet amount {betAmount}");
        if (betAmount > 0)
            CreditManager.Denom = betAmount;
        this.CloseDialog();
        AppAudio.PlayClick();
        OnDenomChanged.Raise(betAmount);
    }

    public void OnStorePressed()
    {
        this.CloseDialog();
        AppAudio.PlayClick();
        ZyUIManager.Current.OpenCustomDialog<PurchaseDialog>();
    }
}
