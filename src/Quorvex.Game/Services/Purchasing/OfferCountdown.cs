using System.Globalization;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>The end of the new-player offer, kept as UTC ticks in decimal text, and the time left until then.</summary>
public static class OfferCountdown
{
    public const string DealTimeKey = "new_player_deal_time";

    public static bool IsStarted => Prefs.Has(DealTimeKey);

    /// <summary>Negative once the offer has run out. Text that is no number counts as run out.</summary>
    public static TimeSpan Remaining =>
        long.TryParse(Prefs.GetString(DealTimeKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var end)
            ? new TimeSpan(end - Clock.UtcNow.Ticks)
            : TimeSpan.MinValue;

    public static bool HasRunOut => Remaining < TimeSpan.FromSeconds(1);

    /// <summary>Hours, minutes and seconds, as in 00:19:59.</summary>
    public static string Text => $"{Remaining.Hours:00}:{Remaining.Minutes:00}:{Remaining.Seconds:00}";

    public static void Restart(TimeSpan length) =>
        Prefs.SetString(DealTimeKey, (Clock.UtcNow + length).Ticks.ToString(CultureInfo.InvariantCulture));
}
