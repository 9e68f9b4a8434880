/*
 * A purchase of whatever item sets one stored flag to 1, and IsPayer reads it back; item ids are
 * ignored, and the other queries answer with constants, so only the flag outlives a run.
 */
namespace Quorvex.Game.Services.Purchasing;

/// <summary>Whether this device has bought coins. The counts are not kept.</summary>
public static class PurchaseStats
{
    const string PayerKey = "payer";

    public static bool IsPayer() => Prefs.GetInt(PayerKey) == 1;

    public static void AddPurchase(string itemId) => Prefs.SetInt(PayerKey, 1);

    public static bool OwnsItem(string itemId) => false;

    public static bool HasPurchasedItem(string itemId) => false;

    public static int GetPurchaseCount() => 0;

    public static int GetPurchaseCountForItem(string itemId) => 0;

    public static double GetTotalPurchases() => 0;

    public static double GetAveragePurchase() => 0;
}
