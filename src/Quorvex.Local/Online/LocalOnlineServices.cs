using System.Text.Json;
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

    /// <summary>In characters. Each fetch saves the copy again, and the save is no place for megabytes.</summary>
    const long MostKeptLength = 1 << 20;

    static readonly FileArea DataRoot = new("");

    readonly StandIn standIn = new("Online");
    readonly Records<CachedConfig> cache = new("remote-config");
    Dictionary<string, string> values = [];
    Task reading = Task.CompletedTask;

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
            () => DataRoot.ReadAsync(FileName, bytes => ParseInBackground(bytes, Fetched)),
            () => Fetched(null, ""),
            () => Fetched(Parse([0x7B, 0x22]), ""));

    public string GetString(string key) => values.GetValueOrDefault(key, "");

    /// <param name="read">Null when nothing could be read.</param>
    void Fetched(Dictionary<string, string>? read, string assignmentId)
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
            AssignmentId = assignmentId;
            if (read.Values.Sum(value => (long)value.Length) <= MostKeptLength)
                cache.Put(CacheKey, new(read, AssignmentId));
            else
                Log.Warning($"{FileName} is too large to be kept for when it cannot be read; the last one that could be is kept.");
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

    /// <summary>A large file is read off the frame loop. Fetches that overlap are answered in the order they were made.</summary>
    void ParseInBackground(byte[]? bytes, Action<Dictionary<string, string>?, string> then)
    {
        var parsed = reading.ContinueWith(_ => bytes is null ? None : Parse(bytes), TaskScheduler.Default);
        var named = parsed.ContinueWith(read => read.Result is { } values && values != None ? Digest.Of(JsonSerializer.Serialize(values))[..12] : "",
            TaskScheduler.Default);
        reading = named;
        MainThread.When(named, done => then(parsed.Result, done.Result));
    }

    /// <summary>Texts stay as they are; other values are kept as JSON. Null when the file is not a JSON object.</summary>
    static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            using var file = JsonDocument.Parse(bytes, StrictJson.Options);
            if (file.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            return file.RootElement.EnumerateObject().Where(pair => pair.Value.ValueKind != JsonValueKind.Null).ToDictionary(pair => pair.Name,
                pair => pair.Value.ValueKind == JsonValueKind.String ? pair.Value.GetString()! : JsonSerializer.Serialize(pair.Value));
        }
        catch (JsonException failure)
        {
            Log.Warning($"{FileName} is ignored: {failure.Message}");
            return null;
        }
    }

    sealed record CachedConfig(Dictionary<string, string> Values, string AssignmentId);
}
