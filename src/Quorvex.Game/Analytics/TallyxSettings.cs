using System.Text.Json;

namespace Quorvex.Game.Analytics;

/// <summary>A service receives the events whose level is at most its own.</summary>
public enum EventLevel { Purchase, Standard, Full }

/// <summary>Which services the app reports to, each chosen by its index in an option list, and how much each receives.</summary>
public sealed record TallyxSettings
{
    public const string FacebookName = "Facebook", CorvaneName = "Corvane", FirebaseName = "Firebase", KochavaName = "Kochava";

    const string Resource = "TallyxSettings.json";

    /// <summary>The packaged settings. Without them no service is chosen.</summary>
    public static TallyxSettings Instance => field ??=
        (PackagedFiles.Exists(Resource) ? JsonSerializer.Deserialize<TallyxSettings>(PackagedFiles.ReadText(Resource)) : null)
        ?? new();

    public IReadOnlyList<string> AnalyticsOptions { get; init; } =
        ["None", FacebookName, CorvaneName, FirebaseName, "Game Analytics", "LeanPlum", "Playfab"];

    public IReadOnlyList<string> AttributionOptions { get; init; } = ["None", KochavaName, "AppsFlyer", "Adjust"];

    public int PrimaryAnalyticsService { get; init; }

    public int PrimaryAnalyticsLevel { get; init; } = 3;

    public int SecondaryAnalyticsService { get; init; }

    public int SecondaryAnalyticsLevel { get; init; } = 3;

    public int ExtraAnalyticsService { get; init; }

    public int ExtraAnalyticsLevel { get; init; } = 3;

    public int AttributionService { get; init; }

    public int AttributionServiceLevel { get; init; } = 2;

    /// <summary>Chooses every service that has an adapter, and sends the analytics services everything.</summary>
    public bool GodMode { get; init; }

    public EventLevel GetLogLevelForAnalytics(string serviceName)
    {
        if (GodMode)
            return EventLevel.Full;
        if (AnalyticsName(PrimaryAnalyticsService) == serviceName)
            return (EventLevel)PrimaryAnalyticsLevel;
        if (AnalyticsName(SecondaryAnalyticsService) == serviceName)
            return (EventLevel)SecondaryAnalyticsLevel;
        return AnalyticsName(ExtraAnalyticsService) == serviceName ? (EventLevel)ExtraAnalyticsLevel : EventLevel.Purchase;
    }

    public EventLevel GetLogLevelForAttribution(string serviceName)
    {
        if (AttributionName(AttributionService) == serviceName)
            return (EventLevel)AttributionServiceLevel;
        Log.Error($"Invalid service name for analytics log level: {serviceName}");
        return EventLevel.Purchase;
    }

    internal string? AnalyticsName(int index) => AnalyticsOptions.ElementAtOrDefault(index);

    internal string? AttributionName(int index) => AttributionOptions.ElementAtOrDefault(index);
}
