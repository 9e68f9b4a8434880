using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvex.Platform;

/// <summary>
/// JSON from outside. An object that holds a key twice is as unreadable as any other bad JSON: it fails as a
/// <see cref="JsonException"/> while it is read, not later, as a different exception, where a value is looked up.
/// </summary>
public static class StrictJson
{
    public static readonly JsonDocumentOptions Options = new() { AllowDuplicateProperties = false };

    public static JsonNode? Parse(string text) => JsonNode.Parse(text, documentOptions: Options);

    public static JsonNode? Parse(ReadOnlySpan<byte> utf8) => JsonNode.Parse(utf8, documentOptions: Options);

    /// <summary>Reads the value at the reader and leaves it on that value's last token.</summary>
    public static JsonNode? Parse(ref Utf8JsonReader reader)
    {
        using var document = JsonDocument.ParseValue(ref reader);
        return StrictJson.Parse(document.RootElement.GetRawText());
    }
}
