namespace Quorvex.Game.Analytics.Adapters;

/// <summary>Words the hub's events for one outside service, and sends those that the service's level admits.</summary>
public interface ITallyxAdapter
{
    string AgentName { get; }

    bool IsInitialized { get; }

    /// <summary>Called only while the adapter is initialised.</summary>
    void LogAnalyticsEvent(TallyxEvent logged);
}
