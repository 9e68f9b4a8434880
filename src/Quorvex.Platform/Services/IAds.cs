namespace Quorvex.Platform.Services;

/// <summary>
/// The ads service: interstitials and rewarded videos at named placements. What it has to say arrives through
/// <see cref="Happened"/>, on the main thread and never inside a call.
/// </summary>
public interface IAds
{
    Signal<AdEvent> Happened { get; }

    /// <param name="appKey">The app's key at the service; never logged.</param>
    void Init(string appKey, IReadOnlyList<AdUnit> units);

    void LoadInterstitial();

    bool IsInterstitialReady { get; }

    bool IsInterstitialPlacementCapped(string placement);

    void ShowInterstitial(string placement);

    bool IsRewardedVideoPlacementCapped(string placement);

    void ShowRewardedVideo(string placement);

    /// <summary>Tells the service that the app was paused or resumed.</summary>
    void OnApplicationPause(bool paused);
}

public enum AdUnit { RewardedVideo, Interstitial }

public enum AdEventKind
{
    RewardedVideoOpened, RewardedVideoClosed, RewardedVideoAvailabilityChanged, RewardedVideoStarted, RewardedVideoEnded,
    RewardedVideoRewarded, RewardedVideoShowFailed, RewardedVideoClicked,
    InterstitialReady, InterstitialLoadFailed, InterstitialShowSucceeded, InterstitialShowFailed, InterstitialClicked,
    InterstitialOpened, InterstitialClosed,
}

/// <param name="Available">For a change of rewarded-video availability.</param>
/// <param name="Placement">For a reward or a click.</param>
/// <param name="Error">For a failure.</param>
public sealed record AdEvent(AdEventKind Kind, bool Available = false, string Placement = "", string Error = "");
