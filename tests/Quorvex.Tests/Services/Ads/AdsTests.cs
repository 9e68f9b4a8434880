/*
 * Plays the game against the local ad service and checks when a rewarded video pays, what the
 * player is told when no video is to be had, and when an interstitial appears. Each test starts
 * its own game from a profile and drives it through `app` by the text on screen, waiting in game
 * time. Fill and failures are steered through settings, and a repeated reward is raised directly
 * on the `IAds` service.
 */
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Platform.Services;

namespace Quorvex.Tests.Services.Ads;

public class AdsTests
{
    const double LocalAdsSeconds = Quorvex.Local.Ads.LocalAds.VideoSeconds;

    [Fact]
    public void A_video_pays_once_only_when_watched_to_its_end_and_leaves_the_music_as_it_was() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby().Until(() => AdManager.Current.RewardedVideosAvailable);
        var coins = CreditManager.Credits;
        app.Tap("WATCH").Until("Advertisement").Frames();
        Assert.True(AppAudio.IsBackgroundMusicMuted);
        Assert.False(app.CanTap("Collect (5)"));
        app.Tap("Skip").Wait(0.5);
        Assert.False(AppAudio.IsBackgroundMusicMuted);
        Assert.Empty(ZyUIManager.Current.OpenDialogs);

        // Stops half a second short of the video's end, where nothing can be collected yet; the
        // 0.6 s that follow end 0.1 s past it.
        app.Tap("WATCH").Wait(LocalAdsSeconds - 0.5);
        Assert.False(app.CanTap("Collect"));
        app.Wait(0.6).Tap("Collect").Until<VideoAwardDialog>();
        // Repeats the reward event for the same placement, so the balance must still rise by 200
        // only.
        Outside.Get<IAds>().Happened.Raise(new(AdEventKind.RewardedVideoRewarded, Placement: "Lobby"));
        app.Wait(0.5).Tap("COLLECT").UntilDialogsClose();
        Assert.Equal(coins + 200, CreditManager.Credits);
        Assert.False(AppAudio.IsBackgroundMusicMuted);

        app.OpenTable();
        // At the table the music is already muted before the video begins, so a skip must bring
        // back that state and not simply unmute.
        AdManager.Current.ShowRewardedVideo("Lobby", () => { });
        app.Until("Advertisement").Tap("Skip").Wait(0.5);
        Assert.True(AppAudio.IsBackgroundMusicMuted);
        Assert.Empty(app.Complaints);
    });

    [Fact]
    public void Without_videos_the_player_is_told_to_try_later() =>
        App.Play(Profile.Returning().WithSetting("StandIns:Ads", "Down"), app =>
        {
            var failed = 0;
            AdManager.RewardedVideoFailed.Subscribe(() => failed++);
            app.UntilLobby().Tap("WATCH").Until("Please try again later");
            Assert.Equal(1, failed);
            Assert.False(app.Sees("Advertisement"));
        });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Interstitials_show_only_where_there_is_fill(bool fill, int shown) =>
        App.Play(Profile.Returning().WithSetting("Ads:InterstitialFill", fill ? "true" : "false"), app =>
        {
            app.UntilLobby().Wait(1);
            Assert.Equal(shown, app.Sees("An advertisement of this game's own") ? 1 : 0);
            if (fill)
                app.Tap("Close").Wait(1).PastOffer();
            Assert.False(app.Sees("An advertisement of this game's own"));
        });

    [Fact]
    public void An_interstitial_asked_for_before_any_loaded_shows_once_when_one_loads() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby().Until(() => AdManager.Current.Initialized).Wait(1);
        AdManager.Current.ShowInterstitial(AdManager.HOME_SCREEN, showOnLoad: true);
        // There is no fill until here, so the request above finds nothing loaded and stays pending
        // until this load succeeds.
        Settings.Override("Ads:InterstitialFill", "true");
        Outside.Get<IAds>().LoadInterstitial();
        app.Until("An advertisement of this game's own").Tap("Close").Wait(2);
        Assert.False(app.Sees("An advertisement of this game's own"));
        Assert.False(AdManager.Current.InterstitialShowOnLoad);
        // Another interstitial is ready by now, yet none shows, because the first one used up the
        // pending request.
        Assert.True(AdManager.Current.InterstitialAvailable);
    });
}
