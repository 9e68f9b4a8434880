namespace Quorvex.Local.Analytics;

/// <summary>One line of an <see cref="EventFile"/>.</summary>
public sealed record SentEvent(DateTime Time, string Name, float? ValueToSum, OrderedDictionary<string, object?> Parameters)
{
    /// <summary>A parameter's value as text.</summary>
    public string? this[string key] => Parameters[key]?.ToString();
}
