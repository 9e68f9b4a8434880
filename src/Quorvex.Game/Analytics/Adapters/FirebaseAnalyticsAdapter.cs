/*
 * Translates the hub's events into Firebase events, once Firebase has reported that it is
 * available. The constructor registers a callback that turns collection on and marks the adapter
 * as initialised. From then on LogAnalyticsEvent gets a row from RowFor, compares its level with
 * the one set for Firebase, widens the numbers and sends the result. An occurrence without a row
 * is dropped silently.
 */
using Quorvex.Game.Services.Notifications;
using Quorvex.Game.Shell.Common;
using Quorvex.Platform.Services;
using static Quorvex.Game.Analytics.EventLevel;
using static Quorvex.Game.Analytics.Occurrence;
using static Quorvex.Game.Analytics.TallyxEvent;

namespace Quorvex.Game.Analytics.Adapters;

sealed class FirebaseAnalyticsAdapter : ITallyxAdapter
{
    readonly TallyxSettings settings;

    public FirebaseAnalyticsAdapter(TallyxSettings settings)
    {
        this.settings = settings;
        // The adapter exists before it can be used, as the callback may run later than the
        // constructor. Collection is switched on before IsInitialized is set, so nobody who sees
        // the adapter as initialised can send while collection is still off.
        FirebaseController.CallWhenFireBaseAvailable(() =>
        {
            Log.Info("Firebase Analytics Adapter Initialised");
            Service.CollectsAnalytics = true;
            IsInitialized = true;
        });
    }

    static IFirebase Service => Outside.Get<IFirebase>();

    public string AgentName => "Firebase Analytics";

    /// <summary>
    /// Set only by the constructor's callback and never cleared. It stays false for the whole run
    /// if Firebase does not become available, and LogAnalyticsEvent is not to be called until it is
    /// true.
    /// </summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The level is checked before the parameters are converted, so a filtered event costs no more
    /// than building its row.
    /// </summary>
    public void LogAnalyticsEvent(TallyxEvent logged)
    {
        if (RowFor(logged.What) is { } row && row.Level <= settings.GetLogLevelForAnalytics(TallyxSettings.FirebaseName))
            Service.Send(row.Name, Array.ConvertAll(row.Parameters, parameter => (parameter.Key, Widen(parameter.Value))));
    }

    /// <summary>
    /// Leaves the service with long and double as the number types for what the rows hold as int
    /// and float. Longs, doubles, strings and null pass unchanged. Widening a float exposes its
    /// rounding: a price of 4.99f goes out as about 4.98999977, while a row that sends its price
    /// through Text is not touched here.
    /// </summary>
    static object? Widen(object? value) => value switch
    {
        int whole => (long)whole,
        float real => (double)real,
        _ => value,
    };

    /// <summary>
    /// The step number is part of a tutorial step's event name, so step 3 is sent as
    /// tutorial_step_3 and renumbering a lesson changes which events are reported. Levels are
    /// chosen for this service alone: a friend count is Standard here but Full for Facebook. A
    /// missing placement stays in the row as a null value. The additional values of OutOfCoins are
    /// not sent, only the level. An occurrence without a case gives null.
    /// </summary>
    static Row? RowFor(Occurrence what) => what switch
    {
        IapPurchase e => new("purchase", Purchase,
        [
            ("item_id", e.ProductId), ("currency", e.Currency), ("value", e.Price), ("placement", e.Placement),
            ("total_purchase_count", e.TotalCount), ("total_purchase_amount", e.TotalAmount),
            ("days_since_install", e.DaysSinceInstall), ("session", e.Session), ("player_level", e.PlayerLevel),
        ]),

        TutorialStep e => new($"tutorial_step_{Text(e.Number)}", Standard,
        [
            ("tutorial_step_name", e.Step), ("tutorial_step_number", e.Number),
            .. Timing(e.Duration, e.TotalDuration, e.Tutorial),
        ]),
        TutorialComplete e => new("tutorial_complete", Standard,
            [("tutorial_step_name", e.Number), .. Timing(e.Duration, e.TotalDuration, e.Tutorial)]),
        Registration e => new("registration_complete", Standard, [("method", e.Method.GetEnumDescription())]),
        FriendCount e => new("friend_count_update", Standard, [("friend_count", Text(e.Count))]),
        LevelUp e => new("level_up", Standard, [("level", e.Level), ("character", "player_xp")]),
        PokerGames e => new("game_data", Standard,
        [
            ("game_name", e.Game), ("game_family", e.Family), ("num_hands", e.Hands), ("total_bet", e.Bet), ("total_win", e.Win),
            ("denom", e.Denom), ("contest", Text(e.Contest)), ("game_count", e.Count),
        ]),
        KenoGame e => new("keno_game_data", Standard,
            [("game_name", e.Game), ("total_bet", e.Bet), ("total_win", e.Win), ("denom", e.Denom)]),
        Achievement e => new("unlock_achievement", Standard,
            [("achievement_id", e.Name), ("player_level", e.Level), ("achievement_duration", e.Duration)]),
        DailyBonus e => new("bonus_daily_collect", Standard, [("amount", e.Amount), ("currency", e.Currency)]),
        HourlyBonus e => new("bonus_hourly_collect", Standard, [("amount", e.Amount), ("currency", e.Currency)]),
        LevelEnd e => new("level_end", Standard, [("level_name", e.Name), ("duration", e.Duration)]),

        StoreImpression e => new("iap_store_impression", Full, [("placement", e.Placement)]),
        IapClick e => new("iap_store_click", Full,
            [("item_id", e.ProductId), ("price", Text(e.Price)), ("placement", e.Placement)]),
        PromoClick e => Promo("promo_iap_show", e.Package, e.Price, e.Placement),
        PromoPurchase e => Promo("promo_iap_purchase", e.Package, e.Price, e.Placement),
        RatingShow e => new("app_rating_prompt_show", Full, [("show_count", e.ShowCount), ("placement", e.Placement)]),
        RatingComplete e => new("app_rating_prompt_complete", Full, [("rating", e.Rating), ("max_rating", e.MaxRating)]),
        OutOfCoins e => new("out_of_coins_dialog_show", Full, [("level", e.PlayerLevel)]),
        InterstitialShow e => new("ad_interstitial_show", Full, [("placement", e.Placement), ("network", e.Network)]),
        CatalogShow e => new("cross_promo_catalog_show", Full, [("placement", e.Placement)]),
        CatalogClick e => new("cross_promo_catalog_click", Full, [("app_id", e.AppId), ("placement", e.Placement)]),
        NotificationClick e => new("local_notification_click", Full,
            [("notification_name", e.Name), ("notification_type", e.Type), ("cold_startup", Text(e.ColdStartup))]),
        NotificationSchedule e => new("local_notification_schedule", Full,
            [("notification_name", e.Name), ("notification_type", e.Type)]),
        DialogShow e => new("dialog_show", Full, [("dialog_name", e.Name), ("placement", e.Placement)]),
        Search e => new("search", Full, [.. Content(e.Id, e.Type, e.Data), ("uri", e.Uri), ("results", e.Results)]),
        View e => new("view", Full, [.. Content(e.Id, e.Type, e.Data), ("currency", e.Currency), ("price", e.Price)]),
        Wishlist e => new("add_to_wish_list", Full,
            [.. Content(e.Id, e.Type, e.Data), ("currency", e.Currency), ("price", e.Price)]),
        _ => null,
    };

    /// <summary>
    /// Both promo rows use the Full level, so a promo purchase is filtered separately from an
    /// IapPurchase, which has the Purchase level.
    /// </summary>
    static Row Promo(string name, string package, float price, string? placement) =>
        new(name, Full, [("package_identifier", package), ("placement", placement), ("price", price)]);

    /// <summary>
    /// Shared by steps and completion, so that both report their times under the same keys. The
    /// caller adds the step's own keys in front.
    /// </summary>
    static (string, object?)[] Timing(int duration, int total, string tutorial) =>
        [("tutorial_step_duration", duration), ("tutorial_total_duration", total), ("tutorial_tutorial_name", tutorial)];

    /// <summary>
    /// Keeps the content keys the same for searches, views and wish list additions, and each caller
    /// appends what is particular to it.
    /// </summary>
    static (string, object?)[] Content(string id, string type, string data) =>
        [("content_id", id), ("content_type", type), ("content_data", data)];

    /// <summary>
    /// Parameters have named parts because LogAnalyticsEvent reads Key and Value when it widens
    /// them.
    /// </summary>
    sealed record Row(string Name, EventLevel Level, (string Key, object? Value)[] Parameters);
}
