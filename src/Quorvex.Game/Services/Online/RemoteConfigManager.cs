using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Online;

/// <summary>Fetches this player's remote configuration, and says when it has come, from wherever it came.</summary>
public static class RemoteConfigManager
{
    static readonly Dictionary<string, string> UserAttributes = [];
    static readonly Dictionary<string, string> AppAttributes = new() { ["store"] = "google" };

    static IDisposable? listening;

    public static Signal<ConfigResponse> OnConfigResponse { get; } = new();

    static IOnlineServices Service => Outside.Get<IOnlineServices>();

    /// <summary>Whether a configuration is at hand to be read.</summary>
    public static bool HasConfig => Service.HasConfig;

    /// <summary>A value of the current configuration; empty when there is none.</summary>
    public static string GetString(string key) => Service.GetString(key);

    /// <summary>Each fetch ends in one <see cref="OnConfigResponse"/>, also when two overlap.</summary>
    public static void FetchRemote()
    {
        Service.SetCustomUserId(Prefs.GetString("user_support_id"));
        Log.Info("Config Manager using default environment");
        listening ??= Service.FetchCompleted.Subscribe(ApplyRemoteSettings);
        Service.Fetch(UserAttributes, AppAttributes);
    }

    static void ApplyRemoteSettings(ConfigResponse response)
    {
        Log.Info(response.Origin switch
        {
            ConfigOrigin.Remote => "New settings loaded this session; update values accordingly.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });
        if (response.Origin == ConfigOrigin.Remote)
            Log.Info("AssigementID " + Service.AssignmentId);
        OnConfigResponse.Raise(response);
    }
}
