using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>
/// One-time coin awards of the remote configuration, each shown in a dialog and paid when the player closes it. An
/// award is marked done in the frame that pays it, so a run that ends in between shows it again; while its dialog is
/// open, a second look at the configuration opens no other for it.
/// </summary>
public sealed class AwardsPaidOnClose(string doneKey)
{
    readonly HashSet<string> showing = [];

    public bool IsDone(string id) => StringArrayPref.Get(doneKey).Contains(id);

    public bool IsShowing(string id) => showing.Contains(id);

    /// <summary>
    /// Opens the award's dialog. An id too long for the done-list is skipped, since it would pay at every look, and so is an
    /// amount that is not paid.
    /// </summary>
    public void Show(string id, string title, string message, long amount)
    {
        if (!StringArrayPref.Fits(id))
        {
            Log.Warning($"Award {id[..16]}... is skipped: its id is too long to be kept");
            return;
        }
        if (!OutsideAward.IsPayable(id, amount) || ZyUIManager.Instance?.OpenCustomDialog<GenericDialog>() is not { } dialog)
            return;
        showing.Add(id);
        dialog.SetNotification(title, message);
        dialog.Dialog.CloseDelegate = () =>
        {
            Log.Info("Closing reward dialog");
            showing.Remove(id);
            CreditManager.AddCoins(amount);
            StringArrayPref.Set(doneKey, [.. StringArrayPref.Get(doneKey).Where(other => other != id), id]);
        };
    }

    /// <summary>Null for text that is not JSON.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            return StrictJson.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The award's "amount"; 0 when it has none.</summary>
    public static long Amount(JsonObject award) =>
        award["amount"] is JsonValue value && value.TryGetValue<long>(out var number) ? number : 0;

    /// <summary>The award's own "message" before the amount, or a plain one.</summary>
    public static string Message(JsonObject award, long amount) => award["message"] is JsonValue lead && lead.TryGetValue<string>(out var words)
        ? $"{words} {amount}"
        : $"You've been awarded: {amount}";

    public static string Text(JsonObject award, string field) =>
        award[field] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";
}
