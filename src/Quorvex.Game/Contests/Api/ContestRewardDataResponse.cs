/*
 * Reads the backend's answer on whether a prize is waiting: the envelope first, then the prize if
 * the request succeeded. An unreadable envelope becomes an internal-error reply through Read.
 */
using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Api;

/// <summary>A prize waiting to be claimed; no <see cref="Data"/> means there is none.</summary>
public sealed class ContestRewardDataResponse : ContestAPIResponse
{
    public ContestRewardData? Data { get; init; }

    public static new ContestRewardDataResponse From(JsonObject output) => Read("Error deserializing ContestRewardDataResponse: {0}", () =>
    {
        var envelope = GetResponse<ContestRewardDataResponse>(output);
        // A "Data" that is not an object counts as no prize here, whereas
        // ClaimContestRewardResponse makes it a failure.
        return envelope.Success && output["Data"] is JsonObject data
            ? new() { Success = true, Message = envelope.Message, Data = ContestRewardData.From(data) }
            : envelope;
    });
}
