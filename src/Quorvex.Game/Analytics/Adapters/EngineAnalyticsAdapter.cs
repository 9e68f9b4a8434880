using Quorvex.Platform.Services;

namespace Quorvex.Game.Analytics.Adapters;

/// <summary>Passes the hub's parameters on unchanged, under the name that <see cref="EventData"/> gives the operation.</summary>
sealed class EngineAnalyticsAdapter(TallyxSettings settings) : ITallyxAdapter
{
    static IEngineAnalytics Service => Outside.Get<IEngineAnalytics>();

    public string AgentName => "Corvane Analytics";

    public bool IsInitialized => Service.StartsWithApp;

    public void LogAnalyticsEvent(TallyxEvent logged)
    {
        if (EventData.ByOperation.TryGetValue(logged.Operation, out var row)
            && row.Level <= settings.GetLogLevelForAnalytics(TallyxSettings.CorvaneName))
        {
            Service.Send(row.EventName, logged.Parameters);
        }
    }
}
