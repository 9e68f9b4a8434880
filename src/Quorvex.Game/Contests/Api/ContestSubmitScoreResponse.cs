using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Api;

public sealed class ContestSubmitScoreResponse : ContestAPIResponse
{
    /// <summary>The player's best score in the contest.</summary>
    public int Win { get; init; }

    public int Rank { get; init; }

    /// <summary>The top of the board: each element an object whose "Data" holds "display_name" and "winnings".</summary>
    public IReadOnlyList<JsonNode?>? Leaderboard { get; init; }

    public static new ContestSubmitScoreResponse From(JsonObject output) => Read("Error deserializing ContestSubmitScoreResponse: {0}", () =>
    {
        var envelope = GetResponse<ContestSubmitScoreResponse>(output);
        if (!envelope.Success)
            return envelope;
        return new()
        {
            Success = true,
            Message = envelope.Message,
            Rank = ContestJson.Int(output, "Rank"),
            Win = ContestJson.Int(output, "Win"),
            Leaderboard = (output["Leaderboard"] as JsonObject)?["Scores"] is JsonArray scores ? [.. scores] : null,
        };
    });
}
