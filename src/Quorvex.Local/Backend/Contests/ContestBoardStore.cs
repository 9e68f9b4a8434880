/*
 * Connects the contest scripts to the leaderboards of the call being served. Script wraps a key as
 * a delegate that builds a new store and reads the clock on each call, while the claims are static
 * and so shared by those stores.
 */
using System.Text.Json.Nodes;

namespace Quorvex.Local.Backend.Contests;

/// <summary>The contest scripts' store over the backend's own boards, with the prizes claimed beside them.</summary>
sealed class ContestBoardStore(Leaderboards boards) : IContestStore
{
    public const string Board = "CONTEST";

    static readonly Records<ClaimedPrize> Claims = new("backend-contest-claims");

    public IEnumerable<string> Partitions => boards.Partitions(Board);

    /// <summary>A script of <see cref="ContestScripts"/>, as the backend runs it.</summary>
    public static CloudScript Script(string key) => call =>
        new ContestScripts(new ContestBoardStore(call.Boards)).Table[key](new(call.PlayerId, call.FacebookId, Clock.UtcNow), call.Parameters);

    /// <summary>
    /// Data that parses to something other than a JSON object becomes an empty one, so a row always
    /// has data to clone.
    /// </summary>
    public IReadOnlyList<ContestRow> Rows(string partition) =>
        [.. boards.Ranked(Board, partition).Select(row => new ContestRow(row.PlayerId, row.Score, row.Date, JsonNode.Parse(row.DataJson) as JsonObject ?? []))];

    public void Put(string partition, ContestRow row) => boards.Add(Board, partition, row.PlayerId, row.Score, row.Data);

    public bool IsClaimed(string playerId, string contestId) => Claims.Has(Key(playerId, contestId));

    public void MarkClaimed(string playerId, string contestId) => Claims.Put(Key(playerId, contestId), new(Clock.UtcNow));

    /// <summary>
    /// One claim to a player and contest, such as p1|WEEK_2030_02.
    /// </summary>
    static string Key(string playerId, string contestId) => $"{playerId}|{contestId}";

    sealed record ClaimedPrize(DateTime Claimed);
}
