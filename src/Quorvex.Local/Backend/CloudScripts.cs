using System.Text.Json.Nodes;

namespace Quorvex.Local.Backend;

/// <summary>
/// The backend's own scripts, by key. A script runs for the logged-in player and returns its output, which carries
/// "Success" and "Message"; the backend adds them where a script leaves them out.
/// </summary>
public static class CloudScripts
{
    public static IReadOnlyDictionary<string, CloudScript> Table { get; } = new Dictionary<string, CloudScript>
    {
    };
}

/// <summary>Runs inside the backend, for <see cref="ScriptCall.PlayerId"/>.</summary>
public delegate JsonObject CloudScript(ScriptCall call);

/// <param name="Parameters">Empty when the caller sent none.</param>
public sealed record ScriptCall(string PlayerId, JsonObject Parameters, Leaderboards Boards);
