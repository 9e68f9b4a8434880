using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Services.Online;

/// <summary>Turns a link that opened the app into a bonus reward, once the app can show one and knows the rewards.</summary>
public static class DeepLinkManager
{
    /// <summary>Run by the start-up object. Links wait until the app is up, its dialogs loaded and a configuration at hand.</summary>
    public static IEnumerable<Wait> Register()
    {
        yield return Wait.Until(() => Loading.IsAppInitialised && ZyUIManager.Initialised && RemoteConfigManager.HasConfig);
        if (Device.LaunchAddress is { Length: > 0 } launch)
            OnDeepLinkReceived(launch);
        RemoteConfigManager.OnConfigResponse.Subscribe(_ => BonusRewardManager.OnUpdatedRemoteConfigFetched());
    }

    /// <summary>Only links that speak of a bonus mean anything.</summary>
    public static void OnDeepLinkReceived(string url)
    {
        if (url.Contains("bonus", StringComparison.Ordinal))
            ProcessBonusLink(url);
    }

    /// <summary>The reward is named by what follows the last "/".</summary>
    public static void ProcessBonusLink(string url) => BonusRewardManager.Verify(url.Split('/')[^1]);
}
