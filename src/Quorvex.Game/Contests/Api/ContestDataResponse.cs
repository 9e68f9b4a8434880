using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Api;

/// <summary>A contest sent by a script. The running contest comes from the catalogue instead, so nothing asks for this yet.</summary>
public sealed class ContestDataResponse : ContestAPIResponse
{
    public ContestData? Data { get; init; }

    public static new ContestDataResponse From(JsonObject output) => Read("Error deserializing ContestDataResponse: {0}", () =>
    {
        var envelope = GetResponse<ContestDataResponse>(output);
        return envelope.Success && output["Data"] is JsonObject data
            ? new() { Success = true, Message = envelope.Message, Data = ContestData.From(data) }
            : envelope;
    });
}
