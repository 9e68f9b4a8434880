using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>Offers the first-time buyer's package.</summary>
public sealed class PromoManager : Component
{
    static PromoManager? found;

    /// <summary>The new-player offer.</summary>
    public required Func<Node> DefaultPromo { get; init; }

    /// <summary>The manager of the loaded scenes, found on first use; null, with a warning, when there is none.</summary>
    public static PromoManager? Instance
    {
        get
        {
            if (found is { IsDestroyed: false })
                return found;
            found = Stage.Find<PromoManager>();
            if (found is null)
                Log.Warning("The scene has no promotion manager.");
            return found;
        }
    }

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
