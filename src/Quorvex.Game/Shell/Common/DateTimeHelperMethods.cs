using System.Globalization;

namespace Quorvex.Game.Shell.Common;

/// <summary>The saved form of a time: ISO 8601, which keeps its kind.</summary>
public static class DateTimeHelperMethods
{
    public static string ToSaveString(DateTime time) => time.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>A text that does not parse gives the present time.</summary>
    public static DateTime ParseSaveString(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time))
            return time;
        Log.Error($"Error parsing {text} to a dateTime!");
        return Clock.UtcNow;
    }
}
