using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvex.Game.Services.Web;

/// <summary>The JSON of replies and saved records: camel-case keys, of which unknown and missing ones do no harm.</summary>
public static partial class Json
{
    // The records read as the app starts have their readers and writers made at build time: made by reflection, the first
    // of them held up the first picture by tens of milliseconds. Other types are made by reflection, in the same format.
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new NullAsEmpty() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(StartRecords.Default, new DefaultJsonTypeInfoResolver()),
    };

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

    [JsonSerializable(typeof(Player.UserData))]
    [JsonSerializable(typeof(Player.LoginCredentials))]
    sealed partial class StartRecords : JsonSerializerContext;

    sealed class NullAsEmpty : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
