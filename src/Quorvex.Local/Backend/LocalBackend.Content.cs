/*
 * Answers the calls for boards, test groups, catalogue pages and scripts. Each public method goes
 * through WhenLoggedIn, which hands it the logged-in player's id or reports a failure; some also
 * pass a malformed answer for use as garbage. Scores live in Boards, which scripts receive too, so
 * a script and AddScore can work on the same rows.
 */
using System.Text.Json.Nodes;
using Quorvex.Platform.Services;

namespace Quorvex.Local.Backend;

// Boards, test campaigns, the catalogue and scripts.
public sealed partial class LocalBackend
{
    const int CatalogPageSize = 10;

    readonly Records<StoredAssignment> assignments = new("backend-test-assignments");

    public void GetScores(string key, string? partitionKey, Action<IReadOnlyList<BoardScore>> read, Action<BackendError> failed) =>
        WhenLoggedIn(failed, _ => read(Page(key, partitionKey)), () => read([new(new() { ["display_name"] = 7 }, default, 0, -1)]));

    /// <summary>
    /// A null partition key means the partition "", the one AddScore writes to. A player without a
    /// row gets a failure, not a score of 0.
    /// </summary>
    public void GetPlayerScore(string key, string? partitionKey, Action<long> read, Action<BackendError> failed) =>
        WhenLoggedIn(failed, player =>
        {
            if (Boards.Of(key, partitionKey ?? "", player) is { } row)
                read(row.Score);
            else
                failed(new("ScoreNotFound", "The player has no score on this board."));
        });

    public void AddScore(string key, int score, JsonObject data, Action<AddedScore> added, Action<BackendError> failed)
    {
        // Copied before the answer is queued, so changes the caller makes to its object afterwards
        // do not reach the stored row.
        var copy = (JsonObject)data.DeepClone();
        WhenLoggedIn(failed, player =>
        {
            // Add returns the row that stands, so with 120 stored, sending 90 reports 120. The
            // count beside it is the number of players in the partition, not the player's rank.
            var best = Boards.Add(key, "", player, score, copy);
            added(new(best.Score, Boards.Ranked(key, "").Count));
        });
    }

    /// <summary>A player is put into a group of the configured test when first asked, and stays there.</summary>
    public void GetActiveCampaigns(Action<AssignedTest?> read, Action<BackendError> failed) =>
        WhenLoggedIn(failed, player => read(Assignment(player)), () => read(new("", "")));

    public void GetMetadataDefinitions(
        string key, IReadOnlyList<string> tags, int page, Action<MetadataPage> read, Action<BackendError> failed)
    {
        var wanted = tags.ToArray();
        WhenLoggedIn(failed, _ =>
        {
            // An unknown key gives an empty list. An entry must carry all the wanted tags, so no
            // tags lets every entry through.
            var entries = CatalogEntries.Table.TryGetValue(key, out var list)
                ? list().Where(entry => wanted.All(entry.Tags.Contains)).ToList() : [];
            // Pages count from 1, and anything lower reads as 1. Of 23 entries, page 3 skips 20
            // and holds the last 3.
            var items = entries.Skip((Math.Max(page, 1) - 1) * CatalogPageSize).Take(CatalogPageSize)
                .Select(entry => (entry.Key, (JsonObject)entry.CustomData.DeepClone())).ToList();
            read(new(items, page, CatalogPageSize, entries.Count));
        }, () => read(new([(key, new JsonObject { ["ID"] = 0 })], page, 0, 1)));
    }

    public void RunScript(string key, JsonObject? parameters, Action<JsonObject> output, Action<BackendError> failed)
    {
        var given = (JsonObject?)parameters?.DeepClone() ?? [];
        WhenLoggedIn(failed, player =>
        {
            if (!CloudScripts.Table.TryGetValue(key, out var script))
            {
                failed(new("ScriptNotFound", $"There is no script {key}."));
                return;
            }
            var result = script(new(player, players.Get(player)?.FacebookId ?? "", given, Boards));
            // TryAdd leaves what the script set, so callers find both keys in each regular result.
            result.TryAdd("Success", false);
            result.TryAdd("Message", "");
            output(result);
        }, () => output(new JsonObject { ["Success"] = "yes", ["Data"] = "[" }));
    }

    IReadOnlyList<BoardScore> Page(string key, string? partitionKey) =>
        [.. Boards.Ranked(key, partitionKey ?? "").Take(Leaderboards.PageSize).Select((row, index) =>
            new BoardScore(JsonNode.Parse(row.DataJson) as JsonObject ?? [], row.Date, index + 1, row.Score))];

    AssignedTest? Assignment(string player)
    {
        var test = Settings.Get("StandIns:Test:Name") ?? "";
        var groups = (Settings.Get("StandIns:Test:Groups") ?? "Default,New").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (test == "" || groups.Length == 0)
            return null;
        // A new group is drawn when the player has none, the test was renamed, or the stored group
        // is no longer configured. There is one record per player, so the new draw overwrites the
        // old.
        if (assignments.Get(player) is not { } assigned || assigned.Test != test || !groups.Contains(assigned.Group))
            assignments.Put(player, assigned = new(test, groups[Rng.Range(0, groups.Length)]));
        return new(assigned.Test, assigned.Group);
    }
}
