using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Api;

/// <summary>The prize that a claim paid out; no <see cref="Data"/> when the player had none.</summary>
public sealed class ClaimContestRewardResponse : ContestAPIResponse
{
    public ContestRewardData? Data { get; init; }

    /// <summary>A success whose "Data" is present but cannot be read is a failure: a prize that cannot be read cannot be paid.</summary>
    public static new ClaimContestRewardResponse From(JsonObject output) => Read("Error deserializing ClaimContestRewardData: {0}", () =>
    {
        var envelope = GetResponse<ClaimContestRewardResponse>(output);
        if (!envelope.Success || output["Data"] is null)
            return envelope;
        var data = ContestRewardData.From(output["Data"] as JsonObject) ?? throw new FormatException("\"Data\" is not a prize.");
        return new() { Success = true, Message = envelope.Message, Data = data };
    });
}
