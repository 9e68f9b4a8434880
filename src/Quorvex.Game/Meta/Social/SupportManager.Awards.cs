using System.Text.Json.Nodes;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Services.Online;
using Quorvex.Game.Services.Player;

namespace Quorvex.Game.Meta.Social;

// The coins that support sends one install through the remote configuration.
public static partial class SupportManager
{
    public const string AwardsConfigKey = "user_support_awards";
    public const string AwardsDoneKey = "support_awards_completed";

    static readonly AwardsPaidOnClose Awards = new(AwardsDoneKey);

    /// <summary>
    /// Opens a dialog for each award of this install not paid yet, in the order of the configuration. An award is paid,
    /// and marked paid, when its dialog closes; one whose id cannot be stored is skipped, since it would pay again.
    /// </summary>
    public static void CheckSupportAwards()
    {
        var user = Prefs.Has(UserData.UserIdKey) ? UserId : "unknown";
        var text = RemoteConfigManager.HasConfig ? RemoteConfigManager.GetString(AwardsConfigKey) : "";
        if (text.Length == 0)
            return;
        if (AwardsPaidOnClose.Parse(text) is not JsonObject all)
        {
            Log.Warning("error parsing support award json");
            return;
        }
        if (!all.TryGetPropertyValue(user, out var mine))
            return;
        Log.Info("support award array found for user " + user);
        if (mine is not JsonObject awards)
        {
            Log.Warning("award array is null!");
            return;
        }

        var done = StringArrayPref.Get(AwardsDoneKey);
        Log.Info("award array length: " + awards.Count);
        foreach (var (id, value) in awards)
        {
            if (value is not JsonObject award)
            {
                Log.Warning("awardData is null for key: " + id);
                return;
            }
            if (done.Contains(id) || Awards.IsShowing(id))
                continue;
            var amount = AwardsPaidOnClose.Amount(award);
            Log.Info("new award found of " + amount);
            showSupportMessage(id, AwardsPaidOnClose.Message(award, amount), amount);
        }
    }

    /// <summary>A value of the kind that support sends: two installs with two awards each.</summary>
    public static string getTestDataString() => """
        {
          "0f8e2c1a-5b7d-4e9a-a3c6-2d1b8f4e7a90": {
            "apology-0412": { "amount": 1000, "message": "Sorry for the trouble with your last tournament! Here are" },
            "goodwill-0413": { "amount": 2000 }
          },
          "7c3d9b2e-1f6a-4d8c-b5e0-9a2f4c6d8e13": {
            "apology-0398": { "amount": 1000 },
            "goodwill-0401": { "amount": 2000, "message": "Thanks for your patience. Enjoy" }
          }
        }
        """;

    /// <summary>The award's dialog; it pays, and marks <paramref name="id"/> paid, when the player closes it.</summary>
    public static void showSupportMessage(string id, string message, long amount) => Awards.Show(id, "Support Message", message, amount);
}
