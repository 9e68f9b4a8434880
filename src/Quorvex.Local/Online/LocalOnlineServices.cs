using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Platform.Services;

namespace Quorvex.Local.Online;

/// <summary>
/// The online services of this device. The remote configuration is the file "remote-config.json" in the data folder,
/// a JSON object of keys and values, and none by default; the last one read is kept for when the file cannot be.
/// </summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    public const string FileName = "remote-config.json";
    const string CacheKey = "last";

    static readonly FileArea DataRoot = new("");

    readonly StandIn standIn = new("Online");
    readonly Records<CachedConfig> cache = new("remote-config");
    Dictionary<string, string> values = [];

    /// <summary>What a missing file gives: no values, and the defaults in use.</summary>
    static readonly Dictionary<string, string> None = [];

    public Signal<ConfigResponse> FetchCompleted { get; } = new();

    public bool HasConfig { get; private set; }

    public string AssignmentId { get; private set; } = "";

    public string CustomUserId { get; private set; } = "";

    public void Initialize(string environment, Action<bool> ended) => standIn.Answer(() => ended(true), () => ended(false));

    public void SetCustomUserId(string id) => CustomUserId = id;

    public void Fetch(IReadOnlyDictionary<string, string> userAttributes, IReadOnlyDictionary<string, string> appAttributes) =>
        standIn.Answer(
            () => DataRoot.ReadAsync(FileName, bytes => Fetched(bytes is null ? None : Parse(bytes))),
            () => Fetched(null),
            () => Fetched(Parse([0x7B, 0x22])));

    public string GetString(string key) => values.GetValueOrDefault(key, "");

    /// <param name="read">Null when nothing could be read.</param>
    void Fetched(Dictionary<string, string>? read)
    {
        ConfigResponse response;
        if (read == None)
        {
            (values, AssignmentId) = ([], "");
            cache.Delete(CacheKey);
            response = new(ConfigOrigin.Default, ConfigRequestStatus.Success);
        }
        else if (read is not null)
        {
            values = read;
            AssignmentId = Digest.Of(JsonSerializer.Serialize(read))[..12];
            cache.Put(CacheKey, new(read, AssignmentId));
            response = new(ConfigOrigin.Remote, ConfigRequestStatus.Success);
        }
        else if (cache.Get(CacheKey) is { } cached)
        {
            (values, AssignmentId) = (cached.Values, cached.AssignmentId);
            response = new(ConfigOrigin.Cached, ConfigRequestStatus.Failed);
        }
        else
        {
            values = [];
            response = new(ConfigOrigin.Default, ConfigRequestStatus.Failed);
        }
        HasConfig = true;
        FetchCompleted.Raise(response);
    }

    /// <summary>Texts stay as they are; other values are kept as JSON. Null when the file is not a JSON object.</summary>
    static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            if (JsonNode.Parse(bytes) is not JsonObject file)
                return null;
            return file.Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key,
                pair => pair.Value is JsonValue value && value.TryGetValue<string>(out var text) ? text : pair.Value!.ToJsonString());
        }
        catch (JsonException failure)
        {
            Log.Warning($"{FileName} is ignored: {failure.Message}");
            return null;
        }
    }

    sealed record CachedConfig(Dictionary<string, string> Values, string AssignmentId);
}
