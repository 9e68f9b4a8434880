using System.Runtime.CompilerServices;
using Quorvex.Game.Analytics.Adapters;
using Quorvex.Game.Analytics.Records;

namespace Quorvex.Game.Analytics;

/// <summary>
/// The hub: hands each event to every adapter. One that is not ready has its events queued, and gets them when a later
/// event is logged.
/// </summary>
public sealed partial class TallyxImpl(TallyxSettings settings)
{
    const int MaxEventQueueSize = 50;

    readonly List<ITallyxAdapter> agents = [.. AnalyticsAdapterFactory.CreateChosen(settings)];
    readonly List<(ITallyxAdapter Agent, TallyxEvent Event)> eventQueue = [];

    public bool HasQueuedEvent => eventQueue.Count > 0;

    public void Init()
    {
        Log.Info("Tallyx: Initialization Start");
        Log.Info($"Tallyx Session {TallyxUser.Instance.Session}");
        Log.Info($"Tallyx Day {TallyxUser.Instance.DaysSinceInstall}");
    }

    public void RegisterAgent(ITallyxAdapter agent) => agents.Add(agent);

    // Receivers know an event by the name of the operation that made it, so renaming one changes what is sent.
    void Send(Occurrence what, (string, object?)[] parameters, [CallerMemberName] string operation = "")
    {
        if (HasQueuedEvent)
            Replay();

        var logged = new TallyxEvent(operation, parameters, what);
        foreach (var agent in agents)
        {
            if (agent.IsInitialized)
                Deliver(agent, logged);
            else
                Enqueue(agent, logged);
        }
    }

    void Enqueue(ITallyxAdapter agent, TallyxEvent logged)
    {
        Log.Warning($"You are logging an events before {agent.AgentName} is initialized. QUEUEING");
        if (eventQueue.Count < MaxEventQueueSize)
        {
            eventQueue.Add((agent, logged));
            return;
        }
        Log.Error($"Event Queue is Larger than Max Size {MaxEventQueueSize}. This may be caused by uninitialized analytics SDKs");
    }

    void Replay()
    {
        var due = eventQueue.FindAll(entry => entry.Agent.IsInitialized);
        eventQueue.RemoveAll(due.Contains);
        foreach (var (agent, logged) in due)
            Deliver(agent, logged);
    }

    static void Deliver(ITallyxAdapter agent, TallyxEvent logged)
    {
        try
        {
            agent.LogAnalyticsEvent(logged);
        }
        catch (Exception fault)
        {
            Log.Error($"Error in Agent {agent.AgentName}");
            Log.Error($"Caught analytics event exception {logged.Operation} {fault}");
        }
    }
}
