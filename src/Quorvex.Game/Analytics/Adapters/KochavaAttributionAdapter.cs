/*
 * Translates a small part of the hub's events into Kochava attribution events. RowFor gives a row
 * for the occurrences that matter here and null for the rest, and LogAnalyticsEvent sends a row
 * when its level is at or below the one set for Kochava. A row keeps its fields and its custom
 * values apart, because the service takes them as two separate lists.
 */
using Quorvex.Game.Analytics.Records;
using Quorvex.Platform.Services;
using static Quorvex.Game.Analytics.EventLevel;
using static Quorvex.Game.Analytics.Occurrence;
using static Quorvex.Game.Analytics.TallyxEvent;

namespace Quorvex.Game.Analytics.Adapters;

/// <summary>Reports the few events that attribution cares about. The ad manager starts the service.</summary>
sealed class KochavaAttributionAdapter(TallyxSettings settings) : ITallyxAdapter
{
    static IAttribution Service => Outside.Get<IAttribution>();

    /// <summary>
    /// Read anew for each row, so a changed identifier shows in the next event. The first read in a
    /// run may create the TallyxUser, which counts a session.
    /// </summary>
    static (string, object?) User => ("user_id", TallyxUser.Instance.PrimaryIdentifier);

    public string AgentName => TallyxSettings.KochavaName;

    /// <summary>
    /// Follows the service directly, since this adapter does not start it.
    /// </summary>
    public bool IsInitialized => Service.IsStarted;

    public void LogAnalyticsEvent(TallyxEvent logged)
    {
        // The level comes from the attribution settings, not the analytics ones. Most rows have no
        // custom values, so null becomes an empty list here.
        if (RowFor(logged.What) is { } row && row.Level <= settings.GetLogLevelForAttribution(TallyxSettings.KochavaName))
            Service.Send(row.Name, row.Fields, row.Custom ?? []);
    }

    /// <summary>
    /// Occurrences such as poker games, bonuses and store clicks have no case and are dropped. For
    /// a purchase, the product id serves as both content id and name, and the running totals go
    /// into the custom values. Durations are cast from long to double in the achievement and level
    /// rows.
    /// </summary>
    static Row? RowFor(Occurrence what) => what switch
    {
        IapPurchase e => new("Purchase", Purchase,
            Fields:
            [
                User, ("content_id", e.ProductId), ("name", e.ProductId), ("price", e.Price), ("currency", e.Currency),
                ("checkout_as_guest", Text(TallyxUser.Instance.IsLoggedIn)),
            ],
            Custom:
            [
                ("total_purchase_count", e.TotalCount), ("total_purchase_amount", e.TotalAmount),
                ("days_since_install", e.DaysSinceInstall), ("session", e.Session), ("player_level", e.PlayerLevel),
                .. IfGiven("placement", e.Placement),
            ]),

        TutorialStep e => new("tutorial_step", Standard, [User], Step(e.Step, e.Number, e.Duration, e.TotalDuration)),
        TutorialComplete e => new("TutorialComplete", Standard, [User, ("name", e.Tutorial)],
            Step("tutorial_complete", e.Number, e.Duration, e.TotalDuration)),
        RatingComplete e => new("Rating", Standard, [("rating_value", e.Rating), ("max_rating_value", e.MaxRating)]),
        Achievement e => new("Achievement", Standard, [User, ("name", e.Name), ("duration", (double)e.Duration)]),
        Wishlist e => new("AddToWishList", Standard, [User, ("content_id", e.Id), ("name", e.Type)],
            [.. IfGiven("currency", e.Currency), ("price", e.Price), ("contentData", e.Data)]),
        Search e => new("Search", Standard,
            [("uri", e.Uri), ("results", e.Results), ("content_id", e.Id), ("content_type", e.Type), ("description", e.Data)]),
        View e => new("View", Standard,
        [
            User, ("content_id", e.Id), ("name", e.Type), ("currency", e.Currency), ("price", e.Price), ("description", e.Data),
        ]),
        LevelEnd e => new("LevelComplete", Standard, [User, ("name", e.Name), ("duration", (double)e.Duration)]),
        InterstitialShow e => new("AdView", Standard,
            [("ad_type", "interstitial"), ("ad_network_name", e.Network), ("ad_placement", e.Placement)]),
        _ => null,
    };

    /// <summary>
    /// Used as custom values by both tutorial rows. A completion passes the fixed name
    /// "tutorial_complete", as it has no step name of its own.
    /// </summary>
    static (string, object?)[] Step(string name, int number, int duration, int total) =>
        [("step_number", number), ("step_duration", duration), ("total_duration", total), ("step_name", name)];

    sealed record Row(string Name, EventLevel Level, (string, object?)[] Fields, (string, object?)[]? Custom = null);
}
