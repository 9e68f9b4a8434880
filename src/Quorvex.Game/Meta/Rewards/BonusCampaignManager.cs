using System.Text.Json.Nodes;
using Quorvex.Game.Services.Online;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>
/// Bonus codes of a second kind: the remote configuration's "deep_link_awards" holds, by bonus id, the coins, title and
/// message of each. Each pays once per install, when the player closes its dialog. No link leads here in this edition.
/// </summary>
public static class BonusCampaignManager
{
    public const string ConfigKey = "deep_link_awards";
    public const string DoneKey = "deep_link_awards_completed";

    static readonly AwardsPaidOnClose Awards = new(DoneKey);

    public static void ProcessBonusCampaign(string bonusId)
    {
        var text = RemoteConfigManager.HasConfig ? RemoteConfigManager.GetString(ConfigKey) : "";
        if (text.Length == 0)
            return;
        if (AwardsPaidOnClose.Parse(text) is not JsonObject campaigns)
        {
            Log.Warning($"{ConfigKey} is not a JSON object");
            return;
        }
        if (campaigns.Count == 0)
            return;
        if (!campaigns.TryGetPropertyValue(bonusId, out var value))
        {
            BonusRewardManager.CreateGenericDialog("OFFER EXPIRED", "This bonus is no longer available");
            return;
        }
        if (value is not JsonObject award)
        {
            Log.Warning("award array is null!");
            return;
        }
        if (Awards.IsDone(bonusId))
        {
            BonusRewardManager.CreateGenericDialog("OFFER CLAIMED!", "This bonus has already been claimed.");
            return;
        }
        if (Awards.IsShowing(bonusId))
            return;
        var amount = AwardsPaidOnClose.Amount(award);
        ShowBonusAwardMessage(bonusId, AwardsPaidOnClose.Text(award, "title"), AwardsPaidOnClose.Message(award, amount), amount);
    }

    /// <summary>The award's dialog; it pays, and marks <paramref name="bonusId"/> claimed, when the player closes it.</summary>
    public static void ShowBonusAwardMessage(string bonusId, string title, string message, long amount) =>
        Awards.Show(bonusId, title, message, amount);
}
