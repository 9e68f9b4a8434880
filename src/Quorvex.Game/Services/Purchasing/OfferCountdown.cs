using System.Globalization;
using Quorvex.Game.Shell;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>The end of the new-player offer, kept as UTC ticks in decimal text, and the time left until then.</summary>
public static class OfferCountdown
{
    public const string DealTimeKey = "new_player_deal_time";

    /// <summary>How long the offer runs.</summary>
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(AppConstants.NewPlayerDealTime);

    static (long Second, string Text) shown = (long.MinValue, "");

    public static bool IsStarted => Prefs.Has(DealTimeKey);

    /// <summary>
    /// Negative once the offer has run out. Text that is no number counts as run out. Never more than <see cref="Length"/>:
    /// after the clock went back, the offer reads as started now.
    /// </summary>
    public static TimeSpan Remaining => End is { } end ? TimeSpan.FromTicks(Math.Min(end - Clock.UtcNow.Ticks, Length.Ticks)) : TimeSpan.MinValue;

    /// <summary>Whether the clock went back to before the offer started.</summary>
    public static bool StartsLater => End - Clock.UtcNow.Ticks > Length.Ticks;

    public static bool HasRunOut => Remaining < TimeSpan.FromSeconds(1);

    /// <summary>Hours, minutes and seconds, as in 00:19:59. It is formatted once a second, though read every frame.</summary>
    public static string Text
    {
        get
        {
            var left = Remaining;
            if (left.Ticks / TimeSpan.TicksPerSecond != shown.Second)
                shown = (left.Ticks / TimeSpan.TicksPerSecond, $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
            return shown.Text;
        }
    }

    /// <summary>Seconds until the clock next changes <see cref="Text"/> or <see cref="HasRunOut"/>: infinity once it has run out.</summary>
    public static double SecondsUntilTick =>
        IsStarted && !HasRunOut ? (double)(Remaining.Ticks % TimeSpan.TicksPerSecond + 1) / TimeSpan.TicksPerSecond : double.PositiveInfinity;

    static long? End =>
        long.TryParse(Prefs.GetString(DealTimeKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var end) ? end : null;

    public static void Restart(TimeSpan length) =>
        Prefs.SetString(DealTimeKey, (Clock.UtcNow + length).Ticks.ToString(CultureInfo.InvariantCulture));
}
