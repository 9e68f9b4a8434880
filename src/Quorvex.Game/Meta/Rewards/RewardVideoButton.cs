/*
 * A click plays a sound and asks AdManager for a rewarded video, passing RewardedVideoComplete as
 * the callback. That opens a VideoAwardDialog and hands it CoinReward; the dialog does the paying.
 */
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>Makes the button it is on play a video for coins.</summary>
public sealed class RewardVideoButton : Component
{
    public int CoinReward { get; init; } = AppConstants.WatchVideoCoinAward;

    public Label? Amount { get; init; }

    public bool AlternativeStoreLayoutButton { get; init; }

    /// <summary>
    /// No coins are added here, so when no dialog opens, Award is not called and nothing is paid.
    /// </summary>
    public void RewardedVideoComplete() => ZyUIManager.Current.OpenCustomDialog<VideoAwardDialog>()?.Award(CoinReward);

    protected override void OnFirstFrame()
    {
        WhileAlive(Node.Require<Button>().Clicked, WatchRewardedVideo);
        Amount?.Text = AppConstants.WatchVideoCoinAward + (AlternativeStoreLayoutButton ? " FREE COINS" : "");
    }

    void WatchRewardedVideo()
    {
        AppAudio.PlayClick();
        AdManager.Instance?.ShowRewardedVideo("Lobby", RewardedVideoComplete);
    }
}
