/*
 * Logs Facebook events to their file with the value to sum, and reports itself ready once Activate
 * has been called.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Local.Analytics;

sealed class LocalFacebookEvents : IFacebookEvents
{
    public bool IsReady { get; private set; }

    public bool LogsPurchasesItself => false;

    public void Activate() => IsReady = true;

    public void Send(string eventName, float valueToSum, IReadOnlyList<(string Key, object? Value)> parameters) =>
        EventFile.Facebook.Add(eventName, parameters, valueToSum);
}
