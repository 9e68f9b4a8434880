/*
 * Logs Firebase events to their file while collection is switched on; it begins switched off, and
 * events sent meanwhile are dropped, not kept for later.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Local.Analytics;

sealed class LocalFirebase : IFirebase
{
    public bool CollectsAnalytics { get; set; }

    public Task<FirebaseStatus> CheckDependencies() =>
        Task.FromResult(Settings.Get("Firebase:Available", true) ? FirebaseStatus.Available : FirebaseStatus.Unavailable);

    public void Send(string eventName, IReadOnlyList<(string Key, object? Value)> parameters)
    {
        if (CollectsAnalytics)
            EventFile.Firebase.Add(eventName, parameters);
    }
}
