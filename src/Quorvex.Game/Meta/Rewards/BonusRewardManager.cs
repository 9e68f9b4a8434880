using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvex.Game.Services.Online;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>
/// Pays the coins that a bonus link names, once per install. The rewards and their expiry come from the remote
/// configuration; a code that it does not hold yet waits for the next one.
/// </summary>
public static class BonusRewardManager
{
    public const string ConfigKey = "bonus_rewards";

    static readonly List<string> QueuedBonusIds = [];

    public static IReadOnlyList<string> Queued => QueuedBonusIds;

    public static string GetPrefKey(string id) => "bonus_reward_" + id;

    public static void Verify(string id)
    {
        if (Prefs.Has(GetPrefKey(id)))
        {
            CreateGenericDialog("OFFER CLAIMED", "This bonus has already been claimed.");
            return;
        }
        if (RemoteConfigManager.HasConfig && ReadRewards().FirstOrDefault(reward => reward.Id == id) is { } found)
        {
            if (found.HasExpired)
            {
                CreateGenericDialog("OFFER EXPIRED", "This bonus has already expired.");
                return;
            }
            if (!OutsideAward.IsPayable(id, found.Coins))
                return;
            var description = string.IsNullOrEmpty(found.Message)
                ? $"You've been awarded {found.Coins} coins."
                : $"{found.Message} {found.Coins} coins.";
            CreateGenericDialog("Bonus Awarded!", description);
            CreditManager.AddCoins(found.Coins);
            Prefs.SetInt(GetPrefKey(id), 1);
            return;
        }
        QueueIdForConfigUpdate(id);
    }

    /// <summary>Tries the waiting codes again, in the order they came; those still unknown wait on.</summary>
    public static void OnUpdatedRemoteConfigFetched()
    {
        if (QueuedBonusIds.Count == 0)
            return;
        var waiting = QueuedBonusIds.ToList();
        QueuedBonusIds.Clear();
        waiting.ForEach(Verify);
    }

    public static void QueueIdForConfigUpdate(string id) => QueuedBonusIds.Add(id);

    public static void CreateGenericDialog(string title, string description) =>
        ZyUIManager.Instance?.OpenCustomDialog<GenericDialog>()?.SetNotification(title, description);

    /// <summary>A value that is not the expected JSON counts as no rewards, so that the code waits for a better one.</summary>
    static DeepLinkReward[] ReadRewards()
    {
        var text = RemoteConfigManager.GetString(ConfigKey);
        try
        {
            return JsonSerializer.Deserialize<DeepLinkCampaigns>(text is "" ? "{}" : text)?.Rewards ?? [];
        }
        catch (JsonException fault)
        {
            Log.Warning($"{ConfigKey} is not valid: {fault.Message}");
            return [];
        }
    }

    public sealed class DeepLinkCampaigns
    {
        [JsonPropertyName("rewards")]
        public DeepLinkReward[]? Rewards { get; init; }
    }

    /// <summary>A missing or zero expiry counts as long past.</summary>
    public sealed class DeepLinkReward
    {
        [JsonPropertyName("id")]
        public string Id { get; init; } = "";

        [JsonPropertyName("coins")]
        public int Coins { get; init; }

        /// <summary>In seconds since 1970.</summary>
        [JsonPropertyName("expiry")]
        public int ExpirySeconds { get; init; }

        [JsonPropertyName("message")]
        public string Message { get; init; } = "";

        public DateTime Expiry => DateTime.UnixEpoch.AddSeconds(ExpirySeconds);

        public bool HasExpired => Clock.UtcNow >= Expiry;
    }
}
