/*
 * Logs engine events to their file from the start of the app, and names no consent that must come
 * first.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Local.Analytics;

sealed class LocalEngineAnalytics : IEngineAnalytics
{
    public bool StartsWithApp => true;

    public IReadOnlyList<string> RequiredConsents => [];

    public void Send(string eventName, IReadOnlyList<(string Key, object? Value)> parameters) =>
        EventFile.Engine.Add(eventName, parameters);
}
