/*
 * Defines the closed set of facts that the hub can hand to the adapters, one nested record for
 * each kind of event. An adapter switches on the record's type to choose its own event name, level
 * and parameters, so the records hold no service's wording. A new record compiles without any
 * change to the adapters, but Facebook, Firebase and Kochava drop it until their RowFor has a case
 * for it.
 */
namespace Quorvex.Game.Analytics;

/// <summary>What happened, with its values as they stood at that moment. Durations are in seconds.</summary>
public abstract record Occurrence
{
    /// <summary>
    /// The numbers have the shape of what TutorialAnalytics.Step returns, where a first step gives
    /// number 1 and both durations 0.
    /// </summary>
    public sealed record TutorialStep(string Step, int Number, int Duration, int TotalDuration, string Tutorial) : Occurrence;

    public sealed record TutorialComplete(int Number, int Duration, int TotalDuration, string Tutorial) : Occurrence;

    public sealed record Registration(UserLoginMethod Method) : Occurrence;

    public sealed record FriendCount(int Count) : Occurrence;

    public sealed record RatingShow(int ShowCount, string? Placement) : Occurrence;

    public sealed record RatingComplete(double Rating, double MaxRating) : Occurrence;

    public sealed record InterstitialShow(string? Placement, string? Network) : Occurrence;

    public sealed record NotificationSchedule(string Name, string Type) : Occurrence;

    public sealed record NotificationClick(string Name, string Type, bool ColdStartup) : Occurrence;

    public sealed record CatalogShow(string? Placement) : Occurrence;

    public sealed record CatalogClick(string AppId, string? Placement) : Occurrence;

    /// <summary>
    /// TotalCount and TotalAmount are running totals, while Price is this purchase alone.
    /// </summary>
    public sealed record IapPurchase(
        string ProductId, string Currency, float Price, string? Placement,
        int TotalCount, float TotalAmount, int DaysSinceInstall, int Session, int PlayerLevel) : Occurrence;

    public sealed record StoreImpression(string? Placement) : Occurrence;

    public sealed record IapClick(string ProductId, float Price, string? Placement) : Occurrence;

    public sealed record PromoClick(string Package, float Price, string? Placement) : Occurrence;

    public sealed record PromoPurchase(string Package, float Price, string? Placement) : Occurrence;

    /// <summary>
    /// Facebook's row spreads Additional into its parameters, so its keys go out exactly as given.
    /// </summary>
    public sealed record OutOfCoins(int PlayerLevel, IReadOnlyList<(string Key, object? Value)> Additional) : Occurrence;

    public sealed record Wishlist(string Id, string Type, string Data, double Price, string? Currency) : Occurrence;

    /// <summary>
    /// Covers a run of Count games with one setting. Bet and Win are sums over the run: 20 games at
    /// 15 credits give a Bet of 300, so divide by Count for a single game.
    /// </summary>
    public sealed record PokerGames(
        string Game, string Family, int Hands, int Bet, int Win, int Denom, bool Contest, int Count) : Occurrence;

    /// <summary>
    /// Has no Count, unlike PokerGames, so its values stand for a single report.
    /// </summary>
    public sealed record KenoGame(string Game, int Bet, int Win, int Denom) : Occurrence;

    public sealed record LevelEnd(string Name, long Duration) : Occurrence;

    public sealed record LevelUp(long Level) : Occurrence;

    public sealed record Achievement(string Name, long Level, long Duration) : Occurrence;

    public sealed record HourlyBonus(long Amount, string Currency) : Occurrence;

    public sealed record DailyBonus(long Amount, string Currency) : Occurrence;

    public sealed record DialogShow(string Name, string? Placement) : Occurrence;

    public sealed record Search(string Id, string Type, string Data, string Uri, string Results) : Occurrence;

    public sealed record View(string Id, string Type, string Data, string Currency, float Price) : Occurrence;
}
