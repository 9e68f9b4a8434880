using System.Globalization;

namespace Quorvex.Game.Analytics;

/// <summary>An event in both its forms: a name with parameters, and typed for adapters that word it their own way.</summary>
public sealed record TallyxEvent(string Operation, IReadOnlyList<(string Key, object? Value)> Parameters, Occurrence What)
{
    internal static string Text(IConvertible value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A parameter that is left out when it has no value.</summary>
    internal static (string, object?)[] IfGiven(string key, string? value) => value is null ? [] : [(key, value)];
}
