using Quorvex.Game.Services.Ads;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>
/// Counts down the new-player offer and opens it again. It hides until the offer has been shown, and for good once it
/// is tapped after running out while the button was there.
/// </summary>
public sealed class IAPOfferButton : Component
{
    const string LastChance = "LAST CHANCE";

    bool expiredThisSession;

    public required Label ButtonLabel { get; init; }

    public void OnClick()
    {
        PromoManager.Instance?.ShowFirstTimeBuyerPromo();
        if (expiredThisSession)
            Node.Active = false;
    }

    /// <summary>The offer was shown to a player who has not paid.</summary>
    public void OnActivateDeal()
    {
        if (!expiredThisSession)
            Node.Active = true;
    }

    protected override void OnFirstFrame()
    {
        if (!OfferCountdown.IsStarted || OfferCountdown.HasRunOut)
            Node.Active = false;
        else
            ButtonLabel.Text = OfferCountdown.Text;
        if (AdManager.Instance is { } ads)
            WhileAlive(ads.OfferShown, OnActivateDeal);
    }

    protected override double SecondsUntilDue => OfferCountdown.SecondsUntilTick;

    protected override void OnFrame()
    {
        if (!OfferCountdown.IsStarted)
            return;
        if (PurchaseStats.IsPayer())
            Node.Active = false;
        if (OfferCountdown.HasRunOut)
        {
            ButtonLabel.Text = LastChance;
            expiredThisSession = true;
        }
        else
            ButtonLabel.Text = OfferCountdown.Text;
    }
}
