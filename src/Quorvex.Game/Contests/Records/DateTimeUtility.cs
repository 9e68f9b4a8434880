namespace Quorvex.Game.Contests.Records;

public static class DateTimeUtility
{
    /// <summary>The UTC instant of a count of unix seconds; negative counts lie before 1970.</summary>
    public static DateTime FromUNIX(int unixTime) => DateTime.UnixEpoch.AddSeconds((long)unixTime);
}
