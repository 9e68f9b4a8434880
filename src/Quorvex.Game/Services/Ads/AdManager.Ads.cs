/*
 * Shows ads through Network and turns its events into callbacks, signals and music changes.
 * ShowRewardedVideo stores the caller's callback; OnAdEvent takes it when the reward event comes
 * and hands it to DoReward after a short delay. ShowInterstitial tries to show at once or, until
 * an interstitial has first been ready, keeps the placement and flag for OnInterstitialReady to
 * act on. OnEnabled subscribes OnAdEvent, and the fields here carry state from one event to the
 * next.
 */
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Ads;

// Interstitials and rewarded videos. A reward pays once; the music is as it was before the video.
public sealed partial class AdManager
{
    const float RewardDelay = 0.1f;

    Action? rewardCallback;
    bool? mutedBeforeVideo;

    public static Signal<bool> RewardedVideoStatusChange { get; } = new();

    public static Signal RewardedVideoFailed { get; } = new();

    /// <summary>After every reward.</summary>
    public static Signal OnRewardedAdComplete { get; } = new();

    /// <summary>The new-player offer has been shown.</summary>
    public Signal OfferShown { get; } = new();

    public bool RewardedVideosAvailable { get; private set; }

    /// <summary>Set once the network first has an interstitial ready; it stays set.</summary>
    public bool InterstitialAvailable { get; private set; }

    /// <summary>
    /// Each ShowInterstitial call made before an interstitial is available replaces this and the
    /// placement, so a later call with false withdraws an earlier request.
    /// </summary>
    public bool InterstitialShowOnLoad { get; private set; }

    public string InterstitialPlacementToShowOnLoad { get; private set; } = "";

    public void ShowInterstitial(string placementName, bool showOnLoad)
    {
        Log.Info("Attempt to show interstitial at " + placementName);
        if (InterstitialAvailable)
        {
            // InterstitialAvailable never goes back to false, so readiness is asked of the network
            // again for each call.
            if (Network.IsInterstitialPlacementCapped(placementName) || !Network.IsInterstitialReady)
                Log.Info("Interstitial Placement Capped or Off");
            else
                Network.ShowInterstitial(placementName);
            return;
        }
        (InterstitialPlacementToShowOnLoad, InterstitialShowOnLoad) = (placementName, showOnLoad);
        if (showOnLoad)
            Log.Info("ShowOnLoad true");
    }

    /// <summary>Calls <paramref name="callback"/> once, when the network pays for the video.</summary>
    public void ShowRewardedVideo(string placementName, Action callback)
    {
        if (RewardedVideosAvailable)
        {
            rewardCallback = callback;
            if (!Network.IsRewardedVideoPlacementCapped(placementName))
                Network.ShowRewardedVideo(placementName);
            return;
        }
        if (ZyUIManager.Instance?.OpenDialog(GenericPopupTemplate).Node.Get<GenericDialog>() is { } dialog)
            dialog.SetNotification("No Videos Available", "Please try again later");
        // Raised with or without a UI manager to show the dialog; the callback is neither stored
        // nor called on this path.
        RewardedVideoFailed.Raise();
    }

    void OnAdEvent(AdEvent happened)
    {
        switch (happened.Kind)
        {
            case AdEventKind.RewardedVideoOpened:
                MuteForVideo();
                Log.Info("RewardedVideoAdOpenedEvent");
                break;
            case AdEventKind.RewardedVideoClosed:
                Log.Info("RewardedVideoAdClosedEvent");
                RestoreMusic();
                break;
            case AdEventKind.RewardedVideoAvailabilityChanged:
                Log.Info($"Rewarded Vid Available: {(happened.Available ? "True" : "False")}");
                RewardedVideosAvailable = happened.Available;
                RewardedVideoStatusChange.Raise(happened.Available);
                break;
            case AdEventKind.RewardedVideoStarted:
                Log.Info("RewardedVideoAdStartedEvent");
                MuteForVideo();
                break;
            case AdEventKind.RewardedVideoEnded:
                Log.Info("RewardedVideoAdEndedEvent");
                RestoreMusic();
                break;
            case AdEventKind.RewardedVideoRewarded when rewardCallback is { } reward:
                // Taken now, so that a second report of the same reward pays nothing.
                rewardCallback = null;
                // The local reward is captured, not the field: when the delay ends the field is
                // null or may hold a later video's callback.
                After(RewardDelay, () => DoReward(reward));
                break;
            case AdEventKind.RewardedVideoRewarded:
                Log.Info("rewarded callback is null");
                break;
            case AdEventKind.RewardedVideoShowFailed:
                RewardedVideoFailed.Raise();
                break;
            case AdEventKind.RewardedVideoClicked:
                Log.Info("RewardedVideoAdClickedEvent");
                break;
            case AdEventKind.InterstitialReady:
                OnInterstitialReady();
                break;
            case AdEventKind.InterstitialClosed:
                // InitAdNetworks loads only the first interstitial; each later one is asked for
                // here.
                Network.LoadInterstitial();
                break;
        }
    }

    void OnInterstitialReady()
    {
        if (!InterstitialShowOnLoad)
        {
            InterstitialAvailable = true;
            return;
        }
        // On this return the request stays set, so the next ready event tries the same placement
        // again.
        if (Network.IsInterstitialPlacementCapped(InterstitialPlacementToShowOnLoad) || !Network.IsInterstitialReady)
            return;
        // Cleared as it shows, or every interstitial that loads after this one would show too.
        InterstitialShowOnLoad = false;
        Network.ShowInterstitial(InterstitialPlacementToShowOnLoad);
    }

    static void DoReward(Action reward)
    {
        // The reward runs first, so listeners to the signal find it already paid.
        reward();
        OnRewardedAdComplete.Raise();
    }

    void MuteForVideo()
    {
        // Opened and Started both mute, and only the first may record the setting. With music
        // playing, Opened stores false, Started keeps that false instead of storing true, Ended
        // unmutes and clears it, and Closed then finds null and changes nothing.
        mutedBeforeVideo ??= AppAudio.IsBackgroundMusicMuted;
        AppAudio.MuteBackgroundMusic(true);
    }

    void RestoreMusic()
    {
        if (mutedBeforeVideo is { } muted)
            AppAudio.MuteBackgroundMusic(muted);
        mutedBeforeVideo = null;
    }
}
