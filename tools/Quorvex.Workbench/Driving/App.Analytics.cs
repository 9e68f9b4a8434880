using Quorvex.Local.Analytics;

namespace Quorvex.Workbench.Driving;

public sealed partial class App
{
    /// <summary>The events of one name that an analytics service has received, in this run and earlier ones.</summary>
    public IReadOnlyList<SentEvent> Sent(EventFile service, string eventName) =>
        [.. service.Read().Where(sent => sent.Name == eventName)];

    /// <summary>The names of all the events it has received, oldest first.</summary>
    public IReadOnlyList<string> Sent(EventFile service) => [.. service.Read().Select(sent => sent.Name)];
}
