using System.Text.Json.Nodes;

namespace Quorvex.Game.Contests.Api;

public sealed class ContestPastWinnersResponse : ContestAPIResponse
{
    /// <summary>Each {"Data": leaderboard row, "Win": coins}; elements that are not objects are left out.</summary>
    public IReadOnlyList<JsonObject> Data { get; init; } = [];

    public static new ContestPastWinnersResponse From(JsonObject output) => Read("Error deserializing ContestPastWinnersResponse: {0}", () =>
    {
        var envelope = GetResponse<ContestPastWinnersResponse>(output);
        return envelope.Success && output["Data"] is JsonArray rows
            ? new() { Success = true, Message = envelope.Message, Data = [.. rows.OfType<JsonObject>()] }
            : envelope;
    });
}
