using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvex.Game.Contests.Rounds;

/// <summary>The player's balance of contest entries, and when the last daily grant was made.</summary>
public sealed class ContestEntries
{
    const string Key = "contest_entries";

    static ContestEntries? cachedEntries;

    public static Signal<ContestEntries> OnCurrentEntriesChanged { get; } = new();

    public int NumEntries { get; set; }

    /// <summary>UTC ticks of the last daily grant.</summary>
    public long TimeAwardedTicks { get; set; }

    /// <summary>The contest the balance was granted for. Entries carry over to the next.</summary>
    public string ContestID { get; set; } = "";

    [JsonIgnore]
    public DateTime TimeAwarded => new(TimeAwardedTicks, DateTimeKind.Utc);

    /// <summary>Null when none is stored or the stored one cannot be read.</summary>
    public static ContestEntries? GetCurrent()
    {
        if (cachedEntries is not null || !Prefs.Has(Key))
            return cachedEntries;
        try
        {
            return cachedEntries = JsonSerializer.Deserialize<ContestEntries>(Prefs.GetString(Key));
        }
        catch (JsonException failure)
        {
            Log.Error($"Error loading contest entries, Error {failure.Message}");
            return null;
        }
    }

    public static void SetCurrent(ContestEntries entries)
    {
        cachedEntries = entries;
        OnCurrentEntriesChanged.Raise(entries);
        Prefs.SetString(Key, JsonSerializer.Serialize(entries));
    }
}
