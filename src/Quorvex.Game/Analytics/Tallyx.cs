/*
 * Gives the rest of the app a static way to report events, and passes each call to a single
 * TallyxImpl. The hub is created on first use, by an event or by Init, whichever comes first, and
 * is then kept for the run. Most methods only forward their arguments. The store methods also
 * replace missing texts with a default, and two kinds of event are forwarded as another kind.
 */
namespace Quorvex.Game.Analytics;

/// <summary>Where the app reports its events. They may be logged before <see cref="Init"/>, and never fail.</summary>
public static class Tallyx
{
    const string Default = "default";

    /// <summary>
    /// Null until the first event or Init. Both paths fill this same field, so events logged before
    /// Init go to the very hub that Init later starts.
    /// </summary>
    static TallyxImpl? hub;

    static TallyxImpl Hub
    {
        // Creates the hub without calling Init on it, so logging an early event does not start it.
        // The message is logged only when the hub is created here, not when Init creates it.
        get
        {
            if (hub is null)
            {
                hub = new(TallyxSettings.Instance);
                Log.Info("Tallyx Client Initialized");
            }
            return hub;
        }
    }

    /// <summary>Counts this run as a session.</summary>
    public static void Init() => (hub ??= new(TallyxSettings.Instance)).Init();

    public static void LogTutorialStep(string stepName, string tutorialName) => Hub.LogTutorialStep(stepName, tutorialName);

    public static void LogTutorialComplete(string tutorialName) => Hub.LogTutorialComplete(tutorialName);

    public static void LogRegistrationComplete(UserLoginMethod method) => Hub.LogRegistrationComplete(method);

    public static void LogFriendCountUpdate(int friendCount) => Hub.LogFriendCountUpdate(friendCount);

    /// <summary>
    /// The placement is forwarded even when null, unlike in the store methods below, so the hub and
    /// the adapters must cope with a missing one.
    /// </summary>
    public static void LogAppRatingPromptShow(int showCount, string? placement) =>
        Hub.LogAppRatingPromptShow(showCount, placement);

    public static void LogAppRatingPromptComplete(double rating, double maxRating) =>
        Hub.LogAppRatingPromptComplete(rating, maxRating);

    public static void LogAdInterstitialShow(string? placement, string? network) => Hub.LogAdInterstitialShow(placement, network);

    /// <summary>Receivers count a click as a show.</summary>
    public static void LogAdInterstitialClick(string? placement, string? network) =>
        Hub.LogAdInterstitialShow(placement, network);

    public static void LogLocalNotificationSchedule(string name, string type) => Hub.LogLocalNotificationSchedule(name, type);

    public static void LogLocalNotificationClick(string name, string type, bool coldStartup) =>
        Hub.LogLocalNotificationClick(name, type, coldStartup);

    /// <summary>
    /// Missing texts become "default" before they reach the hub, so a row always has a product, a
    /// currency and a placement. The price is narrowed from decimal to float, which makes 4.99
    /// about 4.98999977.
    /// </summary>
    public static void LogIapPurchase(string? productId, string? currencyCode, decimal price, string? placement) =>
        Hub.LogIapPurchase(productId ?? Default, currencyCode ?? Default, (float)price, placement ?? Default);

    /// <summary>
    /// Because null becomes "default" here, an impression without a placement is reported under
    /// that name and not left blank.
    /// </summary>
    public static void LogIapStoreImpression(string? placement) => Hub.LogIapStoreImpression(placement ?? Default);

    public static void LogIapClick(string? productId, float price, string? placement) =>
        Hub.LogIapClick(productId ?? Default, price, placement ?? Default);

    /// <summary>
    /// The package name has no default, unlike the product id in LogIapClick, so the caller must
    /// supply it. A null placement is passed on as it is.
    /// </summary>
    public static void LogPromoFirstTimeBuyerClick(string packageName, float basePrice, string? placement) =>
        Hub.LogPromoFirstTimeBuyerClick(packageName, basePrice, placement);

    public static void LogPromoFirstTimeBuyerPurchase(string packageName, float basePrice, string? placement) =>
        Hub.LogPromoFirstTimeBuyerPurchase(packageName, basePrice, placement);

    /// <summary>
    /// The additional values are optional, and null is handed to the hub when there are none.
    /// </summary>
    public static void LogOutOfCoinsDialogShow(int playerLevel, IReadOnlyDictionary<string, object?>? additional = null) =>
        Hub.LogOutOfCoinsDialogShow(playerLevel, additional);

    public static void LogAddToWishlist(
        string contentId, string contentType, string contentData, double price, string? currency) =>
        Hub.LogAddToWishlist(contentId, contentType, contentData, price, currency);

    /// <summary>Receivers count this as an addition to the wish list.</summary>
    public static void LogAddToCart(string contentId, string contentType, string contentData, double price, string? currency) =>
        Hub.LogAddToWishlist(contentId, contentType, contentData, price, currency);

    public static void LogCrossPromoCatalogShow(string? placement) => Hub.LogCrossPromoCatalogShow(placement);

    public static void LogCrossPromoCatalogClick(string appId, string? placement) =>
        Hub.LogCrossPromoCatalogClick(appId, placement);

    /// <summary>
    /// Takes the totals of a run, not one game. GameLoggingService gathers up to 20 games with the
    /// same setting and calls this with the summed bet and win and the number of games. Calling it
    /// directly for a single poker game would bypass that merging.
    /// </summary>
    public static void LogGame(
        string game, string family, int numHands, int bet, int win, int denom, bool contest, int gameCount) =>
        Hub.LogGame(game, family, numHands, bet, win, denom, contest, gameCount);

    /// <summary>
    /// Takes no game count, so unlike poker games these are not merged by GameLoggingService.
    /// </summary>
    public static void LogKenoGame(string game, int bet, int win, int denom) => Hub.LogKenoGame(game, bet, win, denom);

    public static void LogLevelEnd(string gameName, long duration) => Hub.LogLevelEnd(gameName, duration);

    public static void LogLevelUpPlayer(int newLevel) => Hub.LogLevelUpPlayer(newLevel);

    public static void LogAchievementComplete(string name, long level, long duration) =>
        Hub.LogAchievementComplete(name, level, duration);

    public static void LogBonusDailyCollect(long amount, string currency) => Hub.LogBonusDailyCollect(amount, currency);

    public static void LogBonusHourlyCollect(long amount, string currency) => Hub.LogBonusHourlyCollect(amount, currency);

    public static void LogDialogShow(string dialogName, string? placement) => Hub.LogDialogShow(dialogName, placement);

    public static void LogSearch(string contentId, string contentType, string contentData, string uri, string results) =>
        Hub.LogSearch(contentId, contentType, contentData, uri, results);

    public static void LogView(string contentId, string contentType, string contentData, string currency, float price) =>
        Hub.LogView(contentId, contentType, contentData, currency, price);
}
