using System.Globalization;
using System.Text.Json;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>How a store shows a product: "store", "saleDiscountString", "presalePayoutString", "featured" and "package".</summary>
public sealed class DisplayHints(IReadOnlyDictionary<string, JsonElement> values)
{
    /// <summary>Null when the text is not a JSON object.</summary>
    public static DisplayHints? Parse(string data)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement>(data) is { ValueKind: JsonValueKind.Object } found
                ? new(found.EnumerateObject().ToDictionary(pair => pair.Name, pair => pair.Value.Clone()))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value as text, whatever its kind; null when it is missing.</summary>
    public string? Text(string key) => values.TryGetValue(key, out var value)
        ? value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText()
        : null;

    /// <summary>Null when the value is missing or no whole number.</summary>
    public int? Number(string key) =>
        int.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
}
