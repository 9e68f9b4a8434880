/*
 * Keeps a log of events for each analytics service in the analytics folder, one shared instance to
 * a file. Add hands a line to a background append, and Read waits for those appends before it
 * parses the file. Both use the same JSON options, so what is written can be read back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvex.Local.Analytics;

/// <summary>What a stand-in's service would have been sent: one JSON line an event, written off the frame.</summary>
public sealed class EventFile(string name)
{
    static readonly FileArea Folder = new("analytics");

    /// <summary>
    /// Named literals let a NaN or infinite number be written as text, where the serializer would
    /// otherwise throw.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static EventFile Engine { get; } = new("engine.jsonl");

    public static EventFile Facebook { get; } = new("facebook.jsonl");

    public static EventFile Firebase { get; } = new("firebase.jsonl");

    public static EventFile Attribution { get; } = new("attribution.jsonl");

    /// <summary>The events since the file last outgrew its limit, oldest first.</summary>
    public IReadOnlyList<SentEvent> Read()
    {
        Files.FinishBackgroundWork();
        var lines = (Folder.ReadText(name) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => JsonSerializer.Deserialize<SentEvent>(line, Format)).OfType<SentEvent>()];
    }

    internal void Add(string eventName, IReadOnlyList<(string Key, object? Value)> parameters, float? valueToSum = null)
    {
        // Taken here and not in the callback, so it dates the event and not the write.
        var time = Clock.UtcNow;
        Folder.AppendAsync(name, () =>
        {
            var values = new OrderedDictionary<string, object?>();
            // A repeated key keeps its first position and takes its last value: a=1, b=2, a=3 is
            // written as a=3, b=2.
            foreach (var (key, value) in parameters)
                values[key] = value;
            return JsonSerializer.Serialize(new SentEvent(time, eventName, valueToSum, values), Format) + "\n";
        });
    }
}
