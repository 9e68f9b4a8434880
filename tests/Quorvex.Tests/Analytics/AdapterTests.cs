/*
 * Checks what each analytics service receives from one logged event. The hub hands an event to the
 * adapters, which filter it by level and put it in their service's own names and parameters; local
 * event files stand in for the services and are read back. The tests compare the events admitted
 * at each level, the exact wording of two events, and the number sent when all the buttons of the
 * test screen are pressed.
 */
using System.Text.RegularExpressions;
using Quorvex.Game.Analytics;
using Quorvex.Local.Analytics;
using static Quorvex.Workbench.Exhibits.AnalyticsGallery;

namespace Quorvex.Tests.Analytics;

public class AdapterTests
{
    /// <summary>
    /// Three events are logged, and each service lets through its own share. At level 0 Facebook
    /// already takes the wishlist event but Firebase does not; level 1 adds the hourly bonus for
    /// Firebase and the wishlist for attribution. God mode opens the three analytics services to
    /// all three events even at level 0, but leaves attribution at the purchase.
    /// </summary>
    [Theory]
    [InlineData(0, false, "purchase", "fb_mobile_purchase,fb_mobile_add_to_wishlist", "iap_purchase", "Purchase")]
    [InlineData(1, false, "purchase,bonus_hourly_collect", "fb_mobile_purchase,fb_mobile_add_to_wishlist", "iap_purchase",
        "Purchase,AddToWishList")]
    [InlineData(0, true, "purchase,bonus_hourly_collect,add_to_wish_list",
        "fb_mobile_purchase,Bonus Hourly Collect,fb_mobile_add_to_wishlist", "iap_purchase,bonus_hourly_collect,add_to_wishlist",
        "Purchase")]
    public void A_service_gets_what_its_level_admits(int level, bool godMode, string firebase, string facebook,
        string engine, string attribution) => App.Play(ServicesReady, app =>
    {
        app.Frames();
        // A hub of its own with a copy of the settings, so the shared settings keep their levels.
        var hub = new TallyxImpl(TallyxSettings.Instance with
        {
            PrimaryAnalyticsLevel = level,
            SecondaryAnalyticsLevel = level,
            ExtraAnalyticsLevel = level,
            AttributionServiceLevel = level,
            GodMode = godMode,
        });
        hub.LogIapPurchase("coins", "USD", 1.99f, null);
        hub.LogBonusHourlyCollect(1000, "chips");
        hub.LogAddToWishlist("id", "type", "data", 1, null);

        Assert.Equal(firebase.Split(','), app.Sent(EventFile.Firebase));
        Assert.Equal(facebook.Split(','), app.Sent(EventFile.Facebook));
        Assert.Equal(engine.Split(','), app.Sent(EventFile.Engine));
        Assert.Equal(attribution.Split(','), app.Sent(EventFile.Attribution));
    });

    /// <summary>
    /// The same price goes out as the text "1.5" to the engine and as a number to the other two,
    /// and Facebook also gets it as the value to sum. The extra Bet parameter reaches only
    /// Facebook. Names differ too, and must match letter for letter, odd spellings included,
    /// because whole lines are compared.
    /// </summary>
    [Fact]
    public void Each_service_words_an_event_its_own_way() => App.Play(ServicesReady, app =>
    {
        app.Frames();
        Tallyx.LogPromoFirstTimeBuyerClick("new", 1.5f, null);
        Tallyx.LogOutOfCoinsDialogShow(3, new Dictionary<string, object?> { ["Bet"] = 5 });

        Assert.Equal(
        [
            """{"name":"promo_first_time_buyer_click","parameters":"""
                + """{"packageName":"new","basePrice":"1.5","placementName":null}}""",
            """{"name":"out_of_coins_dialog_show","parameters":{"playerLevel":"3"}}""",
        ], Lines("engine"));
        Assert.Equal(
        [
            """{"name":"Promo Click","valueToSum":1.5,"parameters":{"fb_content_id":"new","Price":1.5}}""",
            """{"name":"Out Of Coins Dailog Impression","valueToSum":0,"parameters":{"Level":3,"Bet":5}}""",
        ], Lines("facebook"));
        Assert.Equal(
        [
            """{"name":"promo_iap_show","parameters":{"package_identifier":"new","placement":null,"price":1.5}}""",
            """{"name":"out_of_coins_dialog_show","parameters":{"level":3}}""",
        ], Lines("firebase"));
    });

    [Fact]
    public void Every_button_of_the_test_screen_sends_its_event() => App.Play(ServicesReady, app =>
    {
        app.Frames().Show(TestScreen());
        // The list is completed before the first tap, so nothing a tap changes on screen can alter
        // it.
        var operations = app.Frames().Texts.Where(text => text.StartsWith("Log")).ToList();
        operations.ForEach(operation => app.Tap(operation));
        app.Tap("Level up through the facade");

        Assert.Equal(30, operations.Count);
        Assert.False(app.Sees("Init"));
        Assert.Empty(app.Complaints);
        Assert.Equal("", app.Sent(EventFile.Firebase, "game_data").Single()["game_name"]);
        EventFile[] services = [EventFile.Firebase, EventFile.Facebook, EventFile.Engine, EventFile.Attribution];
        // Thirty buttons and the facade's level-up make 31 taps. The engine records one event
        // fewer, and attribution takes only ten.
        Assert.Equal([31, 31, 30, 10], services.Select(service => app.Sent(service).Count));
    });

    /// <summary>
    /// Waits for pending writes first, or the last lines might be missing from the file. The time
    /// differs from run to run, so it is cut out together with its comma, which leaves the rest of
    /// the line valid JSON.
    /// </summary>
    static IEnumerable<string> Lines(string service)
    {
        Files.FinishBackgroundWork();
        return File.ReadLines(Path.Combine(DataFolder.Location, "analytics", $"{service}.jsonl"))
            .Select(line => Regex.Replace(line, "\"time\":\"[^\"]+\",", ""));
    }
}
