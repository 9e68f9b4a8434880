/*
 * Logs attribution events to their file, with custom fields after the standard ones, so a custom
 * field replaces a standard one of equal key.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Local.Analytics;

sealed class LocalAttribution : IAttribution
{
    public bool IsStarted { get; private set; }

    public void Start(string appGuid) => IsStarted = true;

    public void Send(
        string eventName, IReadOnlyList<(string Key, object? Value)> fields, IReadOnlyList<(string Key, object? Value)> custom) =>
        EventFile.Attribution.Add(eventName, [.. fields, .. custom]);
}
