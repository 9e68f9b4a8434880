using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>Offers the first-time buyer's package.</summary>
public sealed class PromoManager : Singleton<PromoManager>
{
    /// <summary>The new-player offer.</summary>
    public required Func<Node> DefaultPromo { get; init; }

    /// <summary>Only for a player whose record has never paid.</summary>
    public void ShowFirstTimeBuyerPromoIfNonPayer()
    {
        if (!UserLogin.GetUser().Payer)
            ShowFirstTimeBuyerPromo();
    }

    /// <summary>
    /// The offer's purchase button starts the store, which at once delivers any purchase left from the last run. So at
    /// the start the offer waits until the purchase components are on to pay it.
    /// </summary>
    public void ShowFirstTimeBuyerPromo()
    {
        Log.Info("Show the default promo");
        if (AdManager.Instance is { PurchasingEnabled: false } ads)
            Run(OpenOncePurchasing(ads));
        else
            ZyUIManager.Current.OpenDialog(DefaultPromo);
    }

    IEnumerable<Wait> OpenOncePurchasing(AdManager ads)
    {
        yield return Wait.Until(() => ads.PurchasingEnabled);
        ZyUIManager.Current.OpenDialog(DefaultPromo);
    }
}
