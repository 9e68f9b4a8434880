using System.Text.Json.Nodes;

namespace Quorvex.Game.Contests.Records;

/// <summary>Strict reads of the backend's dynamic values: a missing key or a value of the wrong kind throws, for the reader to catch.</summary>
static class ContestJson
{
    public static int Int(JsonObject data, string key) => data[key] is JsonValue value && TryInt(value, out var number)
        ? number
        : throw new FormatException($"\"{key}\" is not a whole number.");

    public static string Text(JsonObject data, string key) => data[key] is JsonValue value && value.TryGetValue<string>(out var text)
        ? text
        : throw new FormatException($"\"{key}\" is not text.");

    /// <summary>Null when the key is missing or holds something else.</summary>
    public static int? OptionalInt(JsonObject data, string key) => data[key] is JsonValue value && TryInt(value, out var number) ? number : null;

    public static string? OptionalText(JsonObject? data, string key) =>
        data?[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    /// <summary>Whole numbers as they are: a tick count does not survive the trip through a double.</summary>
    public static long? OptionalLong(JsonObject? data, string key) => data?[key] is JsonValue value
        ? value.TryGetValue<long>(out var number) ? number : value.TryGetValue<int>(out var small) ? small : null
        : null;

    public static double? OptionalNumber(JsonObject? data, string key) => data?[key] is JsonValue value
        ? value.TryGetValue<double>(out var number) ? number : OptionalLong(data, key)
        : null;

    static bool TryInt(JsonValue value, out int number)
    {
        if (value.TryGetValue(out number))
            return true;
        if (value.TryGetValue<long>(out var whole) && whole is >= int.MinValue and <= int.MaxValue)
        {
            number = (int)whole;
            return true;
        }
        if (value.TryGetValue<double>(out var real) && real == Math.Floor(real) && real is >= int.MinValue and <= int.MaxValue)
        {
            number = (int)real;
            return true;
        }
        return false;
    }
}
