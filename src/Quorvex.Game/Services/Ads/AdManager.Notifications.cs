/*
 * Sends the identifier and type of the latest notification opening to Tallyx.
 * CheckNotificationOpen compares the opening's id with the last one handled, then passes non-empty
 * intent data to LogNotificationData, which parses it as JSON and drops what is malformed.
 */
using System.Text.Json;
using Quorvex.Game.Analytics;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Ads;

// Reports the notification from which the player came in. Each coming-in is reported once, however often it is asked.
public sealed partial class AdManager
{
    long reportedOpening = -1;

    public void CheckNotificationOpen(bool coldStartup)
    {
        if (Outside.Get<ILocalNotifications>().LastOpening is not { } opening || opening.Id == reportedOpening)
            return;
        // Marked before the data is looked at, so an opening with empty data counts as handled
        // too.
        reportedOpening = opening.Id;
        if (opening.IntentData != "")
            LogNotificationData(opening.IntentData, coldStartup);
    }

    public static void LogNotificationData(string data, bool coldStartup)
    {
        Log.Info((coldStartup ? "App Cold Startup From LocalNotification " : "App Warm Startup From LocalNotification ") + data);
        try
        {
            using var parsed = JsonDocument.Parse(data);
            // TryGetProperty throws InvalidOperationException on anything but an object, and the
            // catch below takes only JsonException.
            if (parsed.RootElement.ValueKind != JsonValueKind.Object)
                return;
            Tallyx.LogLocalNotificationClick(Text(parsed.RootElement, "identifier"), Text(parsed.RootElement, "type"), coldStartup);
        }
        catch (JsonException)
        {
        }
    }

    static string Text(JsonElement data, string key) =>
        data.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
