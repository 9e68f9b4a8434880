/*
 * Checks how the hub delivers events to services that start late, fail or have no adapter. Events
 * logged before a service is ready wait in a queue of at most fifty, and starting the service does
 * not empty it: the next logged event does, and then goes out itself after the queued ones. Each
 * service waits on its own, so one that is ready is not held up by another. Some tests build their
 * own hub with chosen settings, while others use the static Tallyx facade.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Analytics.Adapters;
using Quorvex.Game.Services.Notifications;
using Quorvex.Local.Analytics;
using Quorvex.Platform.Services;
using static Quorvex.Workbench.Exhibits.AnalyticsGallery;

namespace Quorvex.Tests.Analytics;

public class HubTests
{
    [Fact]
    public void A_late_service_gets_the_first_fifty_events_in_order_when_the_next_is_logged() => App.Play(Profile.Bare, app =>
    {
        var hub = new TallyxImpl(new() { PrimaryAnalyticsService = 1, SecondaryAnalyticsService = 2 });
        for (var count = 1; count <= 60; count++)
            hub.LogFriendCountUpdate(count);
        // Events 51 to 60 find the queue full; each is dropped with a complaint, and the first
        // fifty are kept.
        Assert.Equal(10, app.Complaints.Count(line => line.StartsWith("Event Queue is Larger than Max Size 50.")));

        Outside.Get<IFacebookEvents>().Activate();
        // A whole second after activation nothing has been sent, because only a new event sets the
        // queue moving.
        Assert.Empty(app.Wait(1).Sent(EventFile.Facebook));
        hub.LogFriendCountUpdate(61);

        Assert.Equal([.. Enumerable.Range(1, 50), 61], EventFile.Facebook.Read().Select(sent => int.Parse($"{sent["Count"]}")));
        // The engine was ready from the start, so it got all 61 events, including the ten that
        // Facebook lost.
        Assert.Equal(61, app.Sent(EventFile.Engine).Count);
        Assert.False(hub.HasQueuedEvent);
    });

    [Fact]
    public void Queued_purchases_wait_for_their_own_service_and_keep_their_figures() => App.Play(Profile.Bare, app =>
    {
        // Missing names become "default" in the event, as the first expected line shows.
        Tallyx.LogIapPurchase(null, null, 0.99m, null);
        Tallyx.LogLevelUpPlayer(7);
        Tallyx.LogIapPurchase("coins", "EUR", 4.99m, "lobby");

        Outside.Get<IAttribution>().Start("guid");
        Tallyx.LogDialogShow("dialog", "default");
        // The figures are those at the time of logging. The first purchase carries count 1, 0.99
        // and level 1, though level 7 was reached before anything was sent; the second carries the
        // running total and level 7. That total is added as floats, so that it prints with the
        // same rounding as the event.
        Assert.Equal(["default 1 0.99 1", $"coins 2 {0.99f + 4.99f} 7"], app.Sent(EventFile.Attribution, "Purchase")
            .Select(sent =>
                $"{sent["name"]} {sent["total_purchase_count"]} {sent["total_purchase_amount"]} {sent["player_level"]}"));
        // Starting attribution must not release the events that wait for Firebase.
        Assert.Empty(app.Sent(EventFile.Firebase));

        FirebaseController.Init();
        // Frames must pass for Firebase to finish starting before the next event can release its
        // queue.
        app.Frames();
        Tallyx.LogAdInterstitialClick("lobby", null);
        Assert.Equal(["purchase", "level_up", "purchase", "dialog_show", "ad_interstitial_show"], app.Sent(EventFile.Firebase));
    });

    /// <summary>
    /// One event is logged before the failed start and one after it, so neither the queue nor a
    /// direct send may get through.
    /// </summary>
    [Fact]
    public void Nothing_reaches_Firebase_where_it_cannot_run() =>
        App.Play(ServicesReady.Having(() => Settings.Override("Firebase:Available", "false")), app =>
        {
            Tallyx.LogLevelUpPlayer(2);
            app.Frames();
            Tallyx.LogLevelUpPlayer(3);
            Assert.Contains("Could not resolve all Firebase dependencies: Unavailable", app.Complaints);
            Assert.Empty(app.Sent(EventFile.Firebase));
        });

    [Fact]
    public void An_adapter_that_throws_fails_neither_the_caller_nor_the_others() => App.Play(Profile.Bare, app =>
    {
        var hub = new TallyxImpl(new());
        hub.RegisterAgent(new BrokenAdapter("First"));
        hub.RegisterAgent(new BrokenAdapter("Second"));
        hub.LogKenoGame("Keno", 1, 0, 1);

        // The second adapter is still called after the first has thrown, and the caller sees no
        // exception.
        Assert.Equal(["Error in Agent First", "Error in Agent Second"], app.Complaints.Where(line => line.StartsWith("Error")));
        Assert.Contains(app.Complaints, line => line.StartsWith("Caught analytics event exception LogKenoGame System.Timeout"));
    });

    [Fact]
    public void Services_without_an_adapter_are_skipped() => App.Play(Profile.Bare, app =>
    {
        // No adapter exists for 4 or 99. Both are reported and passed over, and the engine, chosen
        // by 2, still gets its event.
        new TallyxImpl(new() { PrimaryAnalyticsService = 4, SecondaryAnalyticsService = 2, AttributionService = 99 })
            .LogLevelUpPlayer(2);

        Assert.Contains("Tallyx Invalid Analytics Adapter setting for create: 4 Game Analytics", app.Complaints);
        Assert.Equal(4, app.Complaints.Count());
        Assert.Equal(["level_up_player"], app.Sent(EventFile.Engine));
    });

    sealed record BrokenAdapter(string AgentName) : ITallyxAdapter
    {
        /// <summary>
        /// Reports itself ready, so the hub hands it the event instead of queueing it, and the
        /// exception is reached.
        /// </summary>
        public bool IsInitialized => true;

        public void LogAnalyticsEvent(TallyxEvent logged) => throw new TimeoutException();
    }
}
