/*
 * Turns the backend's JSON for one prize into a typed record through ContestJson's strict readers,
 * so a single missing or fractional number discards the whole reward.
 */
using System.Text.Json.Nodes;

namespace Quorvex.Game.Contests.Records;

/// <summary>A prize won in a contest that has ended.</summary>
public sealed class ContestRewardData
{
    public int Rank { get; set; }

    /// <summary>Coins.</summary>
    public int Win { get; set; }

    public int Score { get; set; }

    /// <summary>
    /// Null when the nested object is present but ContestData.From rejects it; the reward is still
    /// returned.
    /// </summary>
    public ContestData? Contest { get; set; }

    /// <summary>
    /// Null input gives null silently; a malformed field gives null with the reason logged.
    /// </summary>
    public static ContestRewardData? From(JsonObject? data)
    {
        if (data is null)
            return null;
        try
        {
            return new()
            {
                Rank = ContestJson.Int(data, "Rank"),
                Win = ContestJson.Int(data, "Win"),
                Score = ContestJson.Int(data, "Score"),
                Contest = ContestData.From(data["ContestData"] as JsonObject ?? throw new FormatException("\"ContestData\" is not an object.")),
            };
        }
        catch (FormatException failure)
        {
            Log.Error($"Error deserializing ContestRewardData: {failure.Message}");
            return null;
        }
    }
}
