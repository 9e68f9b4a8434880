using Quorvex.Game.Services.Accounts;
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

    public void ShowFirstTimeBuyerPromo()
    {
        Log.Info("Show the default promo");
        ZyUIManager.Current.OpenDialog(DefaultPromo);
    }
}
