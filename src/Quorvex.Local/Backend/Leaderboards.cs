using System.Text.Json.Nodes;

namespace Quorvex.Local.Backend;

/// <summary>The backend's boards: one row per player per board and partition, holding the player's best score.</summary>
public sealed class Leaderboards
{
    public const int PageSize = 50;

    readonly Records<StoredScore> rows = new("backend-scores");

    /// <summary>Keeps the row only when it beats the player's earlier one; an equal score keeps the earlier row.</summary>
    public StoredScore Add(string board, string partition, string playerId, long score, JsonObject data)
    {
        var key = Key(board, partition, playerId);
        if (rows.Get(key) is { } best && best.Score >= score)
            return best;
        var row = new StoredScore(board, partition, playerId, score, data.ToJsonString(), Clock.UtcNow);
        rows.Put(key, row);
        return row;
    }

    /// <summary>Best first; of equal scores, the earlier first.</summary>
    public IReadOnlyList<StoredScore> Ranked(string board, string partition) =>
        [.. rows.All.Where(row => row.Board == board && row.Partition == partition)
            .OrderByDescending(row => row.Score).ThenBy(row => row.Date)];

    /// <summary>The partitions of a board that hold any row.</summary>
    public IEnumerable<string> Partitions(string board) =>
        rows.All.Where(row => row.Board == board).Select(row => row.Partition).Distinct();

    public StoredScore? Of(string board, string partition, string playerId) => rows.Get(Key(board, partition, playerId));

    static string Key(string board, string partition, string playerId) => $"{board}|{partition}|{playerId}";
}
