namespace Quorvex.Platform;

/// <summary>The calendar clock and the player's time zone. For time that passes in the game, see <see cref="GameTime"/>.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    public static DateTime ToUtc(DateTime local) =>
        new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone.GetUtcOffset(local)).UtcDateTime;
}
