using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorvex.Game.Contests.Records;

/// <summary>One timed contest, as the backend's catalogue defines it. Stored as JSON between runs.</summary>
public sealed class ContestData : ContestAPIData
{
    public string ID { get; set; } = "";

    public int StartUnixTime { get; set; }

    public int EndUnixTime { get; set; }

    public Game Game { get; set; }

    /// <summary>Sent with every score; nothing else reads it.</summary>
    public int NumHands { get; set; }

    /// <summary>The hands of one round.</summary>
    public int ContestHands { get; set; }

    public int NumEntriesPerDay { get; set; }

    /// <summary>Coins.</summary>
    public int ContestEntryPrice { get; set; }

    public FamilyType FamilyType { get; set; }

    public ContestAwardData AwardData { get; set; } = new();

    [JsonIgnore]
    public DateTime Start => DateTimeUtility.FromUNIX(StartUnixTime);

    [JsonIgnore]
    public DateTime End => DateTimeUtility.FromUNIX(EndUnixTime);

    /// <summary>The contest's partition of the leaderboard.</summary>
    [JsonIgnore]
    public string PartitionKey => ID.Replace("_", "");

    public bool IsRunningAt(DateTime utc) => Start <= utc && utc < End;

    /// <summary>Null, with the reason logged, when an entry lacks a key or holds a value of the wrong kind.</summary>
    public static ContestData? From(JsonObject? data)
    {
        if (data is null)
            return null;
        try
        {
            return new()
            {
                ID = ContestJson.Text(data, "ID"),
                StartUnixTime = ContestJson.Int(data, "StartUnixTime"),
                EndUnixTime = ContestJson.Int(data, "EndUnixTime"),
                Game = (Game)ContestJson.Int(data, "Game"),
                NumHands = ContestJson.Int(data, "NumHands"),
                ContestHands = ContestJson.Int(data, "ContestHands"),
                NumEntriesPerDay = ContestJson.Int(data, "NumEntriesPerDay"),
                ContestEntryPrice = ContestJson.Int(data, "ContestEntryPrice"),
                AwardData = new(data["Awards"] as JsonArray),
                FamilyType = data.ContainsKey("GameType") ? (FamilyType)ContestJson.Int(data, "GameType") : FamilyType.DoubleDoubleBonus,
            };
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException)
        {
            Log.Error($"Error deserializing ContestData: {failure.Message}");
            return null;
        }
    }
}
