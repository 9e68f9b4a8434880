/*
 * Wraps GameServiceManager's success and error callbacks so that a caller gets one typed answer
 * either way. CallAPI runs a script and has the caller's reader turn the dynamic reply into a
 * reply record; GetMetadata does the same for each entry of a catalogue page. Failures are logged
 * here and reach the caller as values: an internal-error reply from CallAPI, null from
 * GetMetadata.
 */
using System.Text.Json.Nodes;
using Quorvex.Game.Services.Backend;

namespace Quorvex.Game.Contests.Api;

/// <summary>Sends the contest's scripts and catalogue requests, and turns their dynamic replies into reply records.</summary>
public sealed class ContestScriptService
{
    /// <summary>Calls back exactly once, with the internal-error reply for any failure.</summary>
    public void CallAPI<T>(string key, JsonObject? parameters, Func<JsonObject, T> reader, Action<T> callback)
        where T : ContestAPIResponse, new() => GameServiceManager.RunScript(key, parameters, output =>
    {
        T reply;
        try
        {
            // Only the reader sits inside the try. Were the callback in it too, an exception
            // thrown by the caller's own code could be taken for an unreadable reply, and the
            // callback would run twice.
            reply = reader(output);
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException or ArgumentException)
        {
            Log.Error($"[Contest API Error] Error un-marshaling error response.\nKey: {key}\nError: {failure.Message}");
            reply = ContestAPIResponse.GetInternalErrorResponse<T>();
        }
        callback(reply);
    }, error =>
    {
        Log.Error($"[Contest API Error] Key: {key}\nErrorCode: {error.Code}\nErrorDescription: {error.Description}");
        callback(ContestAPIResponse.GetInternalErrorResponse<T>());
    });

    /// <summary>
    /// For scripts without parameters: null is passed on as the parameters.
    /// </summary>
    public void CallAPI<T>(string key, Func<JsonObject, T> reader, Action<T> callback) where T : ContestAPIResponse, new() =>
        CallAPI(key, null, reader, callback);

    /// <summary>One page of catalogue entries, each read by <paramref name="reader"/>; null when the request failed.</summary>
    public void GetMetadata<T>(string key, IReadOnlyList<string> tags, int page, Func<JsonObject, T?> reader, Action<PagedResponse<T>?> callback)
        where T : class => GameServiceManager.GetMetadataDefinitions(key, tags, page, reply =>
    {
        // The count is tested first because an empty page has no Items[0].
        Log.Info($"Contest metadata: {reply.Items.Count} items" + (reply.Items.Count > 0 ? $", the first {reply.Items[0].Key}" : ""));
        PagedResponse<T>? result;
        try
        {
            // The spread runs the readers here, inside the try. A reader that returns null leaves
            // a null item in its place, while one that throws a caught exception loses the whole
            // page.
            result = new([.. reply.Items.Select(item => reader(item.CustomData))], reply.Page, reply.PageSize, reply.Total);
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException)
        {
            Log.Error($"[Contest API Error] Error un-marshaling error contest metadata response.\nKey: {key}\nError: {failure.Message}");
            result = null;
        }
        callback(result);
    }, error =>
    {
        foreach (var (name, value) in error.Data ?? [])
            Log.Info($"{name}: {value?.ToJsonString()}");
        Log.Error($"[Contest API Error] Key: {key}\nErrorCode: {error.Code}\nErrorDescription: {error.Description}");
        callback(null);
    });
}
