/*
 * Translates the hub's events into Facebook app events. LogAnalyticsEvent asks RowFor for a row,
 * which holds the event name, its level, a value to sum and the parameters, and sends it when the
 * level is at or below the one set for Facebook. An occurrence without a row is dropped silently.
 * The small helpers build the parameters that several rows share. Nothing is kept between events,
 * so a row depends on the occurrence, the device and the service's own purchase logging.
 */
using Quorvex.Platform.Services;
using static Quorvex.Game.Analytics.EventLevel;
using static Quorvex.Game.Analytics.Occurrence;
using static Quorvex.Game.Analytics.TallyxEvent;

namespace Quorvex.Game.Analytics.Adapters;

sealed class FacebookAnalyticsAdapter(TallyxSettings settings) : ITallyxAdapter
{
    /// <summary>
    /// The lowest value an int can hold, so a row with this level passes the level test whatever
    /// the settings say.
    /// </summary>
    const EventLevel Unfiltered = (EventLevel)int.MinValue;

    static IFacebookEvents Service => Outside.Get<IFacebookEvents>();

    public string AgentName => "Facebook Analytics";

    public bool IsInitialized => Service.IsReady;

    public void LogAnalyticsEvent(TallyxEvent logged)
    {
        // A level equal to the setting still passes. Both conditions must hold, so an occurrence
        // without a row never gets as far as the settings lookup.
        if (RowFor(logged.What) is { } row && row.Level <= settings.GetLogLevelForAnalytics(TallyxSettings.FacebookName))
            Service.Send(row.Name, row.ValueToSum, row.Parameters);
    }

    /// <summary>
    /// A purchase gets a row only while the service does not log purchases itself. Otherwise it
    /// falls through to the last case and gives null, which keeps it from being counted twice. A
    /// new kind of Occurrence also ends there, without a compile error, until it has a case here.
    /// Tutorial steps and completions share one event name, so fb_description is what tells them
    /// apart: it holds the step's name or "Tutorial Complete".
    /// </summary>
    static Row? RowFor(Occurrence what) => what switch
    {
        IapPurchase e when !Service.LogsPurchasesItself => new("fb_mobile_purchase", Purchase, e.Price,
        [
            ("fb_content_id", e.ProductId), ("fb_currency", e.Currency), ("Price", e.Price),
            ("Total Purchase Count", e.TotalCount), ("Total Purchase Amount", e.TotalAmount),
            ("Days Since Install", e.DaysSinceInstall), ("Session", e.Session), ("Player Level", e.PlayerLevel),
            .. IfGiven("Placement", e.Placement),
        ]),
        Wishlist e => new("fb_mobile_add_to_wishlist", Unfiltered, (float)e.Price,
            [("fb_description", e.Data), ("fb_content_id", e.Id), ("fb_content_type", e.Type), ("fb_currency", e.Currency)]),

        TutorialStep e => new("fb_mobile_tutorial_completion", Standard, 0,
            [("fb_description", e.Step), .. Step(e.Number, e.Duration, e.TotalDuration, e.Tutorial)]),
        TutorialComplete e => new("fb_mobile_tutorial_completion", Standard, 0,
        [
            ("fb_description", "Tutorial Complete"), ("Step Number", e.Number),
            .. Step(e.Number, e.Duration, e.TotalDuration, e.Tutorial),
        ]),
        RatingShow e => new("Rate Prompt Show", Standard, e.ShowCount,
            [.. ThisApp(), ("Show Count", e.ShowCount), .. IfGiven("Placement", e.Placement)]),
        RatingComplete e => new("fb_mobile_rate", Standard, (float)e.Rating,
            [.. ThisApp(), ("fb_max_rating_value", e.MaxRating)]),
        Registration e => new("fb_mobile_complete_registration", Standard, 0,
            [("fb_registration_method", Text(e.Method)), ("fb_currency", Device.Currency)]),
        Achievement e => new("fb_mobile_achievement_unlocked", Standard, 0,
            [("Name", e.Name), ("Level", e.Level), ("Duration", e.Duration)]),
        LevelEnd e => new("fb_mobile_level_achieved", Standard, 0, [("fb_level", e.Name), ("Duration", e.Duration)]),
        Search e => new("fb_mobile_search", Standard, 0,
        [
            ("fb_content_type", e.Type), ("fb_description", e.Data), ("fb_content_id", e.Id), ("fb_search_string", e.Uri),
            ("Results", e.Results),
        ]),
        View e => new("fb_mobile_content_view", Standard, e.Price,
        [
            ("fb_content_id", e.Id), ("fb_content_type", e.Type), ("fb_description", e.Data), ("fb_currency", e.Currency),
            ("Value", e.Price),
        ]),

        NotificationClick e => new("Local Notification Click", Full, 0,
        [
            ("Type", e.Type), ("fb_description", "LocalNotification" + (e.ColdStartup ? "ColdStartup" : "WarmStartup")),
            ("Name", e.Name),
        ]),
        NotificationSchedule e => new("Local Notification Schedule", Full, 0, [("Name", e.Name), ("Type", e.Type)]),
        FriendCount e => new("Update Friend Count", Full, 0, [("Count", e.Count)]),
        CatalogShow e => new("Cross Promo Catalog Show", Full, 0, [("Placement", e.Placement), ("Promo Type", "catalog")]),
        CatalogClick e => new("Cross Promo Catalog Click", Full, 0,
            [("App Id", e.AppId), ("Placement", e.Placement), ("Promo Type", "catalog")]),
        DialogShow e => new("Dialog Show", Full, 0, [("Placement", e.Placement), ("Name", e.Name)]),
        LevelUp e => new("Level Up Player", Full, 0, [("fb_level", Text(e.Level)), ("fb_content_type", "xp")]),
        StoreImpression e => new("IAP Store Impression", Full, 0, IfGiven("Placement", e.Placement)),
        IapClick e => Offer("IAP Click", e.ProductId, e.Price, e.Placement),
        PromoClick e => Offer("Promo Click", e.Package, e.Price, e.Placement),
        PromoPurchase e => Offer("Promo Purchase", e.Package, e.Price, e.Placement),
        OutOfCoins e => new("Out Of Coins Dailog Impression", Full, 0, [("Level", e.PlayerLevel), .. e.Additional]),
        InterstitialShow e => new("Ad Interstitial Impression", Full, 0,
            [.. IfGiven("Network", e.Network), ("Placement", e.Placement)]),
        PokerGames e => new("Game Data", Full, 0,
        [
            ("Name", e.Game), ("Family", e.Family), ("Hands", Text(e.Hands)), ("TotalBet", Text(e.Bet)),
            ("TotalWin", Text(e.Win)), ("Denom", Text(e.Denom)), ("Contest", Text(e.Contest)), ("GameCount", Text(e.Count)),
        ]),
        KenoGame e => new("Keno Game Data", Full, 0,
            [("Name", e.Game), ("TotalBet", Text(e.Bet)), ("TotalWin", Text(e.Win)), ("Denom", Text(e.Denom))]),
        HourlyBonus e => new("Bonus Hourly Collect", Full, e.Amount, [("Amount", Text(e.Amount)), ("Currency", e.Currency)]),
        DailyBonus e => new("Bonus Daily Collect", Full, e.Amount, [("Amount", Text(e.Amount)), ("Currency", e.Currency)]),
        _ => null,
    };

    /// <summary>
    /// The price travels twice, as the value to sum and as a parameter. The level is fixed at Full,
    /// so a promo purchase is filtered like a click and not like an IapPurchase, which has the
    /// Purchase level.
    /// </summary>
    static Row Offer(string name, string package, float price, string? placement) =>
        new(name, Full, price, [("fb_content_id", package), ("Price", price), .. IfGiven("Placement", placement)]);

    // "step_name" does carry the number; the step's name travels in "fb_description".
    static (string, object?)[] Step(int number, int duration, int total, string tutorial) =>
    [
        ("fb_content_id", number), ("step_name", number), ("step_number", number), ("tutorial_name", tutorial),
        ("total_duration", total), ("step_duration", duration), ("fb_success", 1),
    ];

    /// <summary>
    /// The thing being rated is the app itself, so its id fills both the content type and the
    /// content id.
    /// </summary>
    static (string, object?)[] ThisApp() => [("fb_content_type", Device.AppId), ("fb_content_id", Device.AppId)];

    /// <summary>
    /// ValueToSum is the number handed to the service beside the parameters: a price, show count,
    /// rating or bonus amount, and 0 for the other rows. Being a float, it holds whole numbers
    /// exactly only up to 16,777,216, so a bonus of 16,777,217 is summed as 16,777,216. The bonus
    /// rows also send the amount as text, made from the long itself.
    /// </summary>
    sealed record Row(string Name, EventLevel Level, float ValueToSum, (string, object?)[] Parameters);
}
