using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Services.Online;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Social;

// The coins that support sends one install through the remote configuration.
public static partial class SupportManager
{
    public const string AwardsConfigKey = "user_support_awards";
    public const string AwardsDoneKey = "support_awards_completed";

    /// <summary>Shown and not yet closed, so that the next configuration opens no second dialog for them.</summary>
    static readonly HashSet<string> Showing = [];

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
        if (Parse(text) is not JsonObject all)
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
            if (done.Contains(id) || Showing.Contains(id))
                continue;
            if (!StringArrayPref.Fits(id))
            {
                Log.Warning($"Support award {id[..16]}... is skipped: its id is too long to be kept");
                continue;
            }
            var amount = Number(award["amount"]);
            var message = award["message"] is JsonValue lead && lead.TryGetValue<string>(out var words)
                ? $"{words} {amount}"
                : $"You've been awarded: {amount}";
            Log.Info("new award found of " + amount);
            Showing.Add(id);
            showSupportMessage(message, amount, () =>
            {
                Showing.Remove(id);
                CreditManager.AddCoins(amount);
                StringArrayPref.Set(AwardsDoneKey, [.. StringArrayPref.Get(AwardsDoneKey).Where(other => other != id), id]);
            });
        }
    }

    /// <summary>Calls <paramref name="closed"/> once, when the player closes it.</summary>
    public static void showSupportMessage(string message, long amount, Action closed)
    {
        if (ZyUIManager.Instance?.OpenCustomDialog<GenericDialog>() is not { } dialog)
            return;
        dialog.SetNotification("Support Message", message);
        dialog.Dialog.CloseDelegate = () =>
        {
            Log.Info("Closing reward dialog");
            closed();
        };
    }

    static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static long Number(JsonNode? node) => node is JsonValue value && value.TryGetValue<long>(out var number) ? number : 0;
}
