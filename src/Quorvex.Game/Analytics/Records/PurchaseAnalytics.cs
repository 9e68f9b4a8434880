/*
 * Keeps a running count and sum in Prefs. AddPurchase reads each stored value back and writes it
 * with the purchase added, taking amounts without regard to currency.
 */
namespace Quorvex.Game.Analytics.Records;

/// <summary>The purchases reported so far, over all runs.</summary>
static class PurchaseAnalytics
{
    const string CountKey = "tallyx_purchase_count";
    const string TotalKey = "tallyx_purchase_total";

    public static int Count => Prefs.GetInt(CountKey);

    public static float Total => Prefs.GetFloat(TotalKey);

    public static void AddPurchase(float amount)
    {
        Prefs.SetInt(CountKey, Count + 1);
        Prefs.SetFloat(TotalKey, Total + amount);
    }
}
