using Quorvex.Platform.Services;

namespace Quorvex.Local.Ads;

/// <summary>
/// Ads of the house: a rewarded video is a card of the game's own that pays once it has shown for five seconds and
/// can be skipped without pay. Interstitials have no fill unless "Ads:InterstitialFill" is set. Nothing pauses the game.
/// </summary>
public sealed class LocalAds : IAds
{
    public const float VideoSeconds = 5;
    const float RetrySeconds = 15;

    readonly StandIn standIn = new("Ads");
    bool initialised, interstitialLoaded;

    public Signal<AdEvent> Happened { get; } = new();

    public bool IsInterstitialReady => interstitialLoaded;

    static bool HasInterstitialFill => Settings.Get("Ads:InterstitialFill", false);

    static IServiceSheets Sheets => Outside.Get<IServiceSheets>();

    public void Init(string appKey, IReadOnlyList<AdUnit> units)
    {
        // Only the first call that lists rewarded video counts, since another would start a second
        // round of reports. A call without that unit leaves the flag unset, so a later one can
        // still start them.
        if (initialised || !units.Contains(AdUnit.RewardedVideo))
            return;
        initialised = true;
        ReportAvailability();
    }

    public void LoadInterstitial() => standIn.Answer(() =>
    {
        // The setting is read at each load, so a change takes effect with the next one.
        interstitialLoaded = HasInterstitialFill;
        Raise(interstitialLoaded ? new(AdEventKind.InterstitialReady) : new(AdEventKind.InterstitialLoadFailed, Error: "No fill"));
    }, () => Raise(new(AdEventKind.InterstitialLoadFailed, Error: "The network is unreachable.")));

    public bool IsInterstitialPlacementCapped(string placement) => false;

    public bool IsRewardedVideoPlacementCapped(string placement) => false;

    public void ShowInterstitial(string placement)
    {
        if (!interstitialLoaded)
        {
            Raise(new(AdEventKind.InterstitialShowFailed, Error: "No interstitial is loaded."));
            return;
        }
        // A loaded interstitial is spent by one showing, and another needs a new LoadInterstitial.
        interstitialLoaded = false;
        Raise(new(AdEventKind.InterstitialOpened));
        Raise(new(AdEventKind.InterstitialShowSucceeded));
        Sheets.Show(new ServiceSheet("Advertisement", HouseCard.Line + "\n\nAn advertisement of this game's own, shown on this device.",
            new SheetChoice("Close", () => Raise(new(AdEventKind.InterstitialClosed))) { IsMain = true })
        {
            Picture = HouseCard.Art,
            IsHouseAdvertisement = true,
        });
    }

    public void ShowRewardedVideo(string placement)
    {
        // Health is checked again here because the network may have gone down since videos were
        // reported available. The report that follows corrects what listeners believe.
        if (standIn.Health is Health.Down)
        {
            Raise(new(AdEventKind.RewardedVideoShowFailed, Error: "The network is unreachable."));
            ReportAvailability();
            return;
        }
        Raise(new(AdEventKind.RewardedVideoOpened));
        Raise(new(AdEventKind.RewardedVideoStarted));
        Sheets.Show(new ServiceSheet("Advertisement",
            HouseCard.Line + $"\n\nAn advertisement of this game's own, shown on this device. It pays after {VideoSeconds:0} seconds.",
            new SheetChoice("Skip", () => Raise(new(AdEventKind.RewardedVideoClosed))),
            new SheetChoice("Collect", () =>
            {
                // Listeners get the end, then the reward with its placement, then the close. Skip
                // raises the close alone, so the reward event is what tells a paid showing from a
                // skipped one.
                Raise(new(AdEventKind.RewardedVideoEnded));
                Raise(new(AdEventKind.RewardedVideoRewarded, Placement: placement));
                Raise(new(AdEventKind.RewardedVideoClosed));
            }) { IsMain = true, OpensAfter = VideoSeconds })
        {
            Picture = HouseCard.Art,
            IsHouseAdvertisement = true,
        });
    }

    public void OnApplicationPause(bool paused) { }

    /// <summary>While the network is down there are no videos, and it looks again now and then.</summary>
    void ReportAvailability() => standIn.Answer(
        () => Raise(new(AdEventKind.RewardedVideoAvailabilityChanged, Available: true)),
        () =>
        {
            Raise(new(AdEventKind.RewardedVideoAvailabilityChanged, Available: false));
            // Each failed look schedules the next, 15 seconds on, and the chain ends with the
            // first that finds the network up.
            StandIn.After(RetrySeconds, ReportAvailability);
        });

    /// <summary>Events come in a later frame, as the network's do.</summary>
    void Raise(AdEvent happened) => MainThread.Post(() => Happened.Raise(happened));
}
