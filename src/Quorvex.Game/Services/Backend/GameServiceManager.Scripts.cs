/*
 * Forwards script, catalogue and score requests to the backend client. Each public method wraps
 * its client call in Answer, which reports a missing client or a refused request through the
 * caller's failed callback; other results come from the client itself.
 */
using System.Text.Json.Nodes;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Backend;

// The catalogue, scores and scripts that contests read. Each call answers once, with the error when there is no client.
public static partial class GameServiceManager
{
    public static void RunScript(string key, JsonObject? parameters, Action<JsonObject> output, Action<BackendError> failed) =>
        Answer("RunScript", failed, client => client.RunScript(key, parameters, output, failed));

    public static void GetMetadataDefinitions(
        string key, IReadOnlyList<string> tags, int page, Action<MetadataPage> read, Action<BackendError> failed) =>
        Answer("GetMetadataDefinitions", failed, client => client.GetMetadataDefinitions(key, tags, page, read, failed));

    public static void GetPlayerScore(string key, string? partitionKey, Action<long> read, Action<BackendError> failed) =>
        Answer("GetPlayerScore", failed, client => client.GetPlayerScore(key, partitionKey, read, failed));

    static void Answer(string operation, Action<BackendError> failed, Action<IBackend> request)
    {
        // The error is posted rather than called directly, so failed does not run inside the
        // caller's own call; Call posts its refusal the same way.
        if (Client is null)
            MainThread.Post(() => failed(NotInitialized));
        else
            Call(operation, request, () => failed(new("InvalidRequest", $"The request {operation} was refused.")));
    }
}
