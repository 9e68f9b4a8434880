using System.Text.Json.Nodes;

namespace Quorvex.Local.Backend.Contests;

/// <summary>
/// The backend's contest scripts. Each acts for the logged-in player that the caller names, never for one that the
/// parameters name, and answers with the script's output. A player's best score counts; of equal scores the earlier ranks higher.
/// </summary>
public sealed class ContestScripts(IContestStore store)
{
    public const string SubmitScore = "SUBMIT_CONTEST_SCORE";
    public const string GetWinData = "GET_CONTEST_WIN_DATA";
    public const string ClaimWin = "CLAIM_CONTEST_WIN";
    public const string GetPastWinners = "GET_PAST_WINNERS";

    const int TopRows = 10;

    /// <param name="FacebookId">The Facebook account bound to the player, or empty.</param>
    public sealed record Caller(string PlayerId, string FacebookId, DateTime Now);

    /// <summary>The scripts by key.</summary>
    public IReadOnlyDictionary<string, Func<Caller, JsonObject?, JsonObject>> Table => new Dictionary<string, Func<Caller, JsonObject?, JsonObject>>
    {
        [SubmitScore] = Submit,
        [GetWinData] = (caller, _) => WinData(caller, claim: false),
        [ClaimWin] = (caller, _) => WinData(caller, claim: true),
        [GetPastWinners] = (caller, _) => PastWinners(caller.Now),
    };

    /// <summary>The running contests of the catalogue, as definitions.</summary>
    public static IReadOnlyList<JsonObject> Catalogue(DateTime now) => [ContestWeek.At(now).Definition()];

    JsonObject Submit(Caller caller, JsonObject? parameters)
    {
        if (parameters?["ID"] is not JsonValue id || !id.TryGetValue<string>(out var contestId)
            || parameters["Score"] is not JsonValue scoreValue || !scoreValue.TryGetValue<int>(out var score) || score < 0
            || parameters["Data"] is not JsonObject data)
            return Failure("Invalid parameters.");
        if (ContestWeek.FromId(contestId) is not { } contest || !contest.IsRunningAt(caller.Now))
            return Failure("Contest has ended");

        var partition = contest.PartitionKey;
        var best = Find(partition, caller.PlayerId);
        if (best is null || score > best.Score)
        {
            best = new(caller.PlayerId, score, caller.Now, Row(data, caller, score));
            store.Put(partition, best);
        }
        var ranked = Ranked(partition);
        var output = Success();
        output["Rank"] = ranked.FindIndex(row => row.PlayerId == caller.PlayerId) + 1;
        output["Win"] = (int)best.Score;
        output["Leaderboard"] = new JsonObject
        {
            ["Scores"] = new JsonArray([.. ranked.Take(TopRows).Select(row => (JsonNode)new JsonObject { ["Data"] = row.Data.DeepClone() })]),
        };
        return output;
    }

    /// <summary>The oldest prize not yet claimed; a claim pays it once.</summary>
    JsonObject WinData(Caller caller, bool claim)
    {
        var prize = store.Partitions
            .Select(ContestWeek.FromPartition).OfType<ContestWeek>()
            .Where(contest => contest.End <= caller.Now && !store.IsClaimed(caller.PlayerId, contest.Id))
            .OrderBy(contest => contest.Start)
            .Select(contest => (Contest: contest, Rows: Ranked(contest.PartitionKey)))
            .Select(entry => (entry.Contest, Rank: entry.Rows.FindIndex(row => row.PlayerId == caller.PlayerId) + 1, entry.Rows))
            .FirstOrDefault(entry => ContestWeek.PrizeFor(entry.Rank) > 0);
        if (prize.Contest is null)
            return claim ? Failure("No prize to claim.") : Success();
        if (claim)
            store.MarkClaimed(caller.PlayerId, prize.Contest.Id);
        var output = Success();
        output["Data"] = new JsonObject
        {
            ["Rank"] = prize.Rank,
            ["Win"] = ContestWeek.PrizeFor(prize.Rank),
            ["Score"] = (int)prize.Rows[prize.Rank - 1].Score,
            ["ContestData"] = prize.Contest.Definition(),
        };
        return output;
    }

    /// <summary>The paid places of the last contest that ended.</summary>
    JsonObject PastWinners(DateTime now)
    {
        var rows = Ranked(ContestWeek.At(now).Previous.PartitionKey);
        var output = Success();
        output["Data"] = new JsonArray([
            .. rows.Select((row, index) => (Row: row, Win: ContestWeek.PrizeFor(index + 1)))
                .TakeWhile(entry => entry.Win > 0)
                .Select(entry => (JsonNode)new JsonObject { ["Data"] = entry.Row.Data.DeepClone(), ["Win"] = entry.Win }),
        ]);
        return output;
    }

    ContestRow? Find(string partition, string playerId) => store.Rows(partition).FirstOrDefault(row => row.PlayerId == playerId);

    List<ContestRow> Ranked(string partition) =>
        [.. store.Rows(partition).OrderByDescending(row => row.Score).ThenBy(row => row.Date).ThenBy(row => row.PlayerId, StringComparer.Ordinal)];

    /// <summary>What the board shows of a score. The player's Facebook account is the backend's own, not what the game sent.</summary>
    static JsonObject Row(JsonObject sent, Caller caller, int score) => new()
    {
        ["avatar_url"] = Text(sent, "avatar_url"),
        ["display_name"] = Text(sent, "display_name") is { Length: > 0 } name ? name : "Guest",
        ["facebook_id"] = caller.FacebookId,
        ["winnings"] = score,
        ["date_time"] = caller.Now.Ticks,
    };

    static string Text(JsonObject data, string key) => data[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";

    static JsonObject Success() => new() { ["Success"] = true, ["Message"] = "" };

    static JsonObject Failure(string message) => new() { ["Success"] = false, ["Message"] = message };
}
