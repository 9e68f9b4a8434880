using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvex.Game.Services.Notifications;

/// <summary>
/// The reminders of the remote configuration: a JSON list of objects, of which only the first few hundred are kept.
/// A list of any length costs little more than those.
/// </summary>
static class RemoteReminders
{
    public const int Kept = 200;

    /// <summary>Null when the text is not a JSON list.</summary>
    public static List<JsonObject>? Read(string text)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return null;
            var kept = new List<JsonObject>();
            while (kept.Count < Kept && reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (StrictJson.Parse(ref reader) is JsonObject reminder)
                    kept.Add(reminder);
            }
            if (kept.Count == Kept)
                Log.Info($"Only the first {Kept} reminders of the remote configuration are scheduled.");
            return kept;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
