using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvex.Game.Services.Web;

/// <summary>The JSON of replies and saved records: camel-case keys, of which unknown and missing ones do no harm.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { Converters = { new NullAsEmpty() } };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Format);

    /// <summary>Null when the text is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class NullAsEmpty : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
