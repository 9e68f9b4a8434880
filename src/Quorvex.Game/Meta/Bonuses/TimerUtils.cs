namespace Quorvex.Game.Meta.Bonuses;

/// <summary>The bonus clocks are stored as 32-bit unix seconds.</summary>
public static class TimerUtils
{
    public static DateTime ToDateTimeFromUnix(int unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    public static int ToUnixTimestamp(DateTime utc) => (int)Math.Round((utc - DateTime.UnixEpoch).TotalSeconds);
}
