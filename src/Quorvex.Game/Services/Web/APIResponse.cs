using System.Text.Json.Serialization;

namespace Quorvex.Game.Services.Web;

/// <summary>The base of every reply of the web service, and of the player record.</summary>
public class APIResponse
{
    /// <summary>What stands in for the reply to a request that got none.</summary>
    public const string Failure = "FAIL";

    [JsonPropertyOrder(-1)]
    public bool RequestFailed { get; set; }

    /// <summary>Never fails: what is missing or unreadable gives a blank reply with <see cref="RequestFailed"/> set.</summary>
    public static T Build<T>(string text) where T : APIResponse, new()
    {
        if (text is "" or Failure)
            return new T { RequestFailed = true };
        if (Json.Read<T>(text) is { } reply)
            return reply;

        Log.Error($"Error building APIResponse from json\ntype: {typeof(T).Name}\nJSON: {Redact.Secrets(text)}");
        return new T { RequestFailed = true };
    }

    public string SerializeToJson() => Json.Write(this);
}
