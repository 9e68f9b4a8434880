using System.Text.Json.Nodes;

namespace Quorvex.Local.Backend.Contests;

/// <summary>What the contest scripts keep: a contest's board, one row a player, and the prizes already claimed.</summary>
public interface IContestStore
{
    /// <summary>The partitions of the contest board that hold any row.</summary>
    IEnumerable<string> Partitions { get; }

    IReadOnlyList<ContestRow> Rows(string partition);

    /// <summary>Replaces the player's row.</summary>
    void Put(string partition, ContestRow row);

    bool IsClaimed(string playerId, string contestId);

    void MarkClaimed(string playerId, string contestId);
}

/// <param name="Data">The row as boards show it: "avatar_url", "display_name", "facebook_id", "winnings", "date_time".</param>
public sealed record ContestRow(string PlayerId, long Score, DateTime Date, JsonObject Data);
