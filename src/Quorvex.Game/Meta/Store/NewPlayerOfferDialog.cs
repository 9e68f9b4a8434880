/*
 * Runs the offer's countdown label, shows the coins it pays and logs its showing and clicks. The
 * first frame settles the countdown, then looks up the button's product in the catalog, and only
 * then listens for clicks, so that a click is logged with the price found. Each later frame
 * redraws the label from OfferCountdown, which holds the time outside this dialog.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Services.Purchasing;

namespace Quorvex.Game.Meta.Store;

/// <summary>Sells the first-time buyer's package for as long as its countdown runs. Opened after it has run out, it starts again.</summary>
public sealed class NewPlayerOfferDialog : Component
{
    const float LastChanceSize = 45;

    /// <summary>Keeps a run-out offer from starting again.</summary>
    public bool ExpiredThisSession { get; init; }

    public required Label CountdownLabel { get; init; }

    public required Label CoinAmountLabel { get; init; }

    /// <summary>Its product is the offer.</summary>
    public required IAPButton PurchaseButton { get; init; }

    /// <summary>The offer's price in the catalog; 0 until the dialog has found it.</summary>
    public float BasePrice { get; private set; }

    public void ResetDealCountdown()
    {
        OfferCountdown.Restart(OfferCountdown.Length);
        CountdownLabel.Text = OfferCountdown.Text;
    }

    public static void OnClose() => Log.Info("Close new Player Offer");

    protected override void OnFirstFrame()
    {
        // A run-out offer with ExpiredThisSession set matches neither branch; OnFrame then writes
        // its label.
        if (!OfferCountdown.IsStarted || OfferCountdown.StartsLater || (OfferCountdown.HasRunOut && !ExpiredThisSession))
            ResetDealCountdown();
        else if (!OfferCountdown.HasRunOut)
            CountdownLabel.Text = OfferCountdown.Text;

        if (!UserLogin.GetUser().Payer)
            AdManager.Instance?.OfferShown.Raise();

        var productId = PurchaseButton.ProductId;
        // Runs from last to first, so the first catalog entry with this id sets the final price:
        // entries at 4.99 and 9.99 leave 4.99, though each is logged. With no match, BasePrice
        // stays 0 and no showing is logged.
        foreach (var item in IAPStoreListener.Current.Catalog.Products.Reverse().Where(item => item.Id == productId))
        {
            BasePrice = (float)item.Price;
            Log.Info($"Show Promo: {item.Id} price: {BasePrice}");
            // A missing or zero payout leaves the label as it was.
            if (item.Payout is { Quantity: not 0 } payout)
                CoinAmountLabel.Text = payout.Quantity.ToString("N0");
            Tallyx.LogPromoFirstTimeBuyerPurchase(productId, BasePrice, null);
        }
        WhileAlive(PurchaseButton.Clicked, OnClickPurchase);
    }

    protected override void OnFrame()
    {
        if (!OfferCountdown.IsStarted)
            return;
        if (OfferCountdown.HasRunOut)
        {
            CountdownLabel.Text = "LAST CHANCE";
            CountdownLabel.FontSize = LastChanceSize;
        }
        else
            CountdownLabel.Text = OfferCountdown.Text;
    }

    /// <summary>
    /// Only records the click.
    /// </summary>
    void OnClickPurchase()
    {
        Log.Info($"Click Promo: {PurchaseButton.ProductId} price: {BasePrice}");
        Tallyx.LogPromoFirstTimeBuyerClick(PurchaseButton.ProductId, BasePrice, null);
    }
}
