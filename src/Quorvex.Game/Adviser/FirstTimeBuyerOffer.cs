using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Adviser;

/// <summary>The offer that follows a lesson, and a declined lesson.</summary>
public static class FirstTimeBuyerOffer
{
    const string OfferDialog = "NewPlayerOfferDialog";

    /// <summary>Opens the new player's offer through the dialog manager, when the catalogue has it.</summary>
    public static void Show()
    {
        Log.Info("Show the default promo");
        var offer = ZyUIManager.Instance?.CustomDialogs.FirstOrDefault(template => template.Carries.Any(type => type.Name == OfferDialog));
        if (offer is null)
            Log.Warning("No offer dialog to show");
        else
            ZyUIManager.Current.OpenDialog(offer.Build);
    }
}
