using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Api;

/// <summary>What every contest script answers. A request that failed reads as <see cref="InternalError"/>.</summary>
public class ContestAPIResponse : ContestAPIData
{
    public const string InternalError = "Internal error.";

    public bool Success { get; init; }

    public string Message { get; init; } = "";

    public static ContestAPIResponse From(JsonObject output) =>
        Read("Error deserializing ContestAPIResponse: {0}", () => GetResponse<ContestAPIResponse>(output));

    /// <summary>The envelope, "Success" and "Message", into a fresh reply of its type.</summary>
    public static T GetResponse<T>(JsonObject output) where T : ContestAPIResponse, new() => new()
    {
        Success = output["Success"] is JsonValue success && success.TryGetValue<bool>(out var ok)
            ? ok
            : throw new FormatException("\"Success\" is not a truth value."),
        Message = ContestJson.OptionalText(output, "Message") ?? "",
    };

    public static T GetInternalErrorResponse<T>() where T : ContestAPIResponse, new() => new() { Success = false, Message = InternalError };

    /// <summary>Runs a reader, and gives the internal-error reply, with the reason logged, when it fails.</summary>
    protected static T Read<T>(string failureLine, Func<T> read) where T : ContestAPIResponse, new()
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException)
        {
            Log.Error(string.Format(failureLine, failure.Message));
            return GetInternalErrorResponse<T>();
        }
    }
}
