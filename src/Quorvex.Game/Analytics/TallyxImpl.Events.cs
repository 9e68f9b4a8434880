/*
 * Reports what happens in the game as analytics events. Each public method builds its event in two
 * forms, a typed record and a list of keys and values, and passes both to Send, which delivers or
 * queues them for each adapter. Send takes the name of the method that calls it as the event's
 * name, so a public method calls it directly and the private helpers only build parameter lists.
 * The tutorial and purchase methods first update running figures and then read them into the
 * event. TallyxEventTestDialog finds the public methods whose names start with "Log" by reflection
 * and calls them with empty strings, nulls and zeros.
 */
using Quorvex.Game.Analytics.Records;
using Quorvex.Game.Shell.Common;
using static Quorvex.Game.Analytics.Occurrence;
using static Quorvex.Game.Analytics.TallyxEvent;

namespace Quorvex.Game.Analytics;

// The logging operations: each does its bookkeeping and states its event.
public sealed partial class TallyxImpl
{
    /// <summary>
    /// Carries the step number and the timings from one tutorial call to the next, so the tutorial
    /// methods depend on the order in which they are called.
    /// </summary>
    readonly TutorialAnalytics tutorial = new();

    public void LogTutorialStep(string stepName, string tutorialName)
    {
        // Step both moves the tutorial on and returns the figures, so it is called once and its
        // results go into both forms of the event.
        var (number, duration, total) = tutorial.Step();
        Send(new TutorialStep(stepName, number, duration, total, tutorialName),
            StepParameters(stepName, number, duration, total, tutorialName));
    }

    /// <summary>
    /// Has no step name of its own, so the parameters carry "tutorial_complete" as stepName, while
    /// the typed record has no name at all.
    /// </summary>
    public void LogTutorialComplete(string tutorialName)
    {
        var (number, duration, total) = tutorial.Complete();
        Send(new TutorialComplete(number, duration, total, tutorialName),
            StepParameters("tutorial_complete", number, duration, total, tutorialName));
    }

    /// <summary>
    /// The parameters carry the method's description as text, and the typed record keeps the enum
    /// value.
    /// </summary>
    public void LogRegistrationComplete(UserLoginMethod method) =>
        Send(new Registration(method), [("userLoginMethod", method.GetEnumDescription())]);

    public void LogFriendCountUpdate(int friendCount) => Send(new FriendCount(friendCount), [("friendCount", Text(friendCount))]);

    /// <summary>
    /// A null placement stays in the list as a key with a null value; it is not left out.
    /// </summary>
    public void LogAppRatingPromptShow(int showCount, string? placement) =>
        Send(new RatingShow(showCount, placement), [("showCount", Text(showCount)), ("placementName", placement)]);

    /// <summary>
    /// Text formats with the invariant culture, so a rating of 4.5 is sent as "4.5" even where the
    /// device writes a decimal comma.
    /// </summary>
    public void LogAppRatingPromptComplete(double rating, double maxRating) =>
        Send(new RatingComplete(rating, maxRating), [("rating", Text(rating)), ("maxRating", Text(maxRating))]);

    public void LogAdInterstitialShow(string? placement, string? network) =>
        Send(new InterstitialShow(placement, network), [("placementName", placement), ("network", network)]);

    public void LogLocalNotificationSchedule(string name, string type) =>
        Send(new NotificationSchedule(name, type), [("notificationName", name), ("notificationType", type)]);

    /// <summary>
    /// Uses the keys contentId and contentType for the name and type, where scheduling uses
    /// notificationName and notificationType. The flag is sent as the text "True" or "False".
    /// </summary>
    public void LogLocalNotificationClick(string name, string type, bool coldStartup) =>
        Send(new NotificationClick(name, type, coldStartup),
            [("contentId", name), ("contentType", type), ("coldStartup", Text(coldStartup))]);

    public void LogCrossPromoCatalogShow(string? placement) => Send(new CatalogShow(placement), [("placementName", placement)]);

    public void LogCrossPromoCatalogClick(string appId, string? placement) =>
        Send(new CatalogClick(appId, placement), [("toAppId", appId), ("placementName", placement)]);

    public void LogIapPurchase(string productId, string currencyCode, float price, string? placement)
    {
        // Must come before the record is built, because Count and Total are read from the same
        // running figures just below.
        PurchaseAnalytics.AddPurchase(price);
        var user = TallyxUser.Instance;
        var purchase = new IapPurchase(productId, currencyCode, price, placement,
            PurchaseAnalytics.Count, PurchaseAnalytics.Total, user.DaysSinceInstall, user.Session, user.PlayerLevel);
        // The totals and user figures are read back from the record, so both forms of the event
        // carry the same values. They go as they are, while the price goes as text.
        Send(purchase,
        [
            ("productId", productId), ("currencyCode", currencyCode), ("price", Text(price)), ("placement", placement),
            ("totalPurchaseCount", purchase.TotalCount), ("totalPurchaseAmount", purchase.TotalAmount),
            ("daysSinceInstall", purchase.DaysSinceInstall), ("session", purchase.Session), ("playerLevel", purchase.PlayerLevel),
        ]);
    }

    public void LogIapStoreImpression(string? placement) => Send(new StoreImpression(placement), [("placementName", placement)]);

    /// <summary>
    /// The price reaches only adapters that read the typed record; the parameters leave it out.
    /// </summary>
    public void LogIapClick(string productId, float price, string? placement) =>
        Send(new IapClick(productId, price, placement), [("placementName", placement), ("Product Id", productId)]);

    public void LogPromoIapClick(string package, float basePrice, string? placement) =>
        Send(new PromoClick(package, basePrice, placement), PromoParameters(package, basePrice, placement));

    public void LogPromoIapPurchase(string package, float basePrice, string? placement) =>
        Send(new PromoPurchase(package, basePrice, placement), PromoParameters(package, basePrice, placement));

    /// <summary>
    /// Sends the same record and parameters as LogPromoIapClick. Only the event name, taken from
    /// this method's name, tells the two apart, so merging them would change what receivers see.
    /// </summary>
    public void LogPromoFirstTimeBuyerClick(string package, float basePrice, string? placement) =>
        Send(new PromoClick(package, basePrice, placement), PromoParameters(package, basePrice, placement));

    public void LogPromoFirstTimeBuyerPurchase(string package, float basePrice, string? placement) =>
        Send(new PromoPurchase(package, basePrice, placement), PromoParameters(package, basePrice, placement));

    /// <summary>
    /// The additional values go only into the typed record, copied into a list of pairs; a null
    /// dictionary gives an empty list. The parameters hold just the level.
    /// </summary>
    public void LogOutOfCoinsDialogShow(int playerLevel, IReadOnlyDictionary<string, object?>? additional) =>
        Send(new OutOfCoins(playerLevel, [.. additional?.Select(pair => (pair.Key, pair.Value)) ?? []]),
            [("playerLevel", Text(playerLevel))]);

    public void LogAddToWishlist(string id, string type, string data, double price, string? currency) =>
        Send(new Wishlist(id, type, data, price, currency),
            [.. ContentParameters(id, type, data), ("price", Text(price)), ("currency", currency)]);

    /// <summary>
    /// Only the number of hands is turned into text here. The other numbers and the contest flag
    /// keep their own types, so an adapter has to accept values that are not strings.
    /// </summary>
    public void LogGame(string game, string family, int numHands, int bet, int win, int denom, bool contest, int gameCount) =>
        Send(new PokerGames(game, family, numHands, bet, win, denom, contest, gameCount),
        [
            ("game", game), ("family", family), ("hands", Text(numHands)), ("totalBet", bet), ("totalWin", win),
            ("denom", denom), ("contest", contest), ("gameCount", gameCount),
        ]);

    public void LogKenoGame(string game, int bet, int win, int denom) =>
        Send(new KenoGame(game, bet, win, denom), [("game", game), ("totalBet", bet), ("totalWin", win), ("denom", denom)]);

    public void LogLevelEnd(string levelName, long duration) =>
        Send(new LevelEnd(levelName, duration), [("levelName", levelName), ("duration", Text(duration))]);

    public void LogLevelUpPlayer(long newLevel)
    {
        // The user's level is updated before the event goes out, so it is already done when an
        // adapter handles the event.
        TallyxUser.Instance.LevelUpPlayer((int)newLevel);
        Send(new LevelUp(newLevel), [("newLevel", Text(newLevel))]);
    }

    public void LogAchievementComplete(string name, long step, long duration) =>
        Send(new Achievement(name, step, duration),
            [("achievementName", name), ("step", Text(step)), ("duration", Text(duration))]);

    public void LogBonusHourlyCollect(long amount, string currency) =>
        Send(new HourlyBonus(amount, currency), [("amount", Text(amount)), ("currency", currency)]);

    public void LogBonusDailyCollect(long amount, string currency) =>
        Send(new DailyBonus(amount, currency), [("amount", Text(amount)), ("currency", currency)]);

    public void LogDialogShow(string dialogName, string? placement) =>
        Send(new DialogShow(dialogName, placement), [("dialogName", dialogName), ("placementName", placement)]);

    /// <summary>
    /// The shared content keys come first and the search's own keys follow, in one flat list.
    /// </summary>
    public void LogSearch(string id, string type, string data, string uri, string results) =>
        Send(new Search(id, type, data, uri, results),
            [.. ContentParameters(id, type, data), ("uri", uri), ("results", results)]);

    public void LogView(string id, string type, string data, string currency, float price) =>
        Send(new View(id, type, data, currency, price),
            [.. ContentParameters(id, type, data), ("currency", currency), ("price", Text(price))]);

    /// <summary>
    /// Shared by the step and completion events so that their keys stay alike. It returns the list
    /// instead of sending it, because a Send from here would name the event "StepParameters".
    /// </summary>
    static (string, object?)[] StepParameters(string name, int number, int duration, int total, string tutorialName) =>
    [
        ("stepName", name), ("stepNumber", Text(number)), ("stepDuration", Text(duration)), ("totalDuration", Text(total)),
        ("tutorialName", tutorialName),
    ];

    /// <summary>
    /// Serves all four promo methods, so a changed key here changes all four events.
    /// </summary>
    static (string, object?)[] PromoParameters(string package, float basePrice, string? placement) =>
        [("packageName", package), ("basePrice", Text(basePrice)), ("placementName", placement)];

    /// <summary>
    /// Callers spread this into a longer list and add their own keys after it.
    /// </summary>
    static (string, object?)[] ContentParameters(string id, string type, string data) =>
        [("contentId", id), ("contentType", type), ("contentData", data)];
}
