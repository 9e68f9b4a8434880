/*
 * Exercises the contest scripts directly, with no app around them, over an in-memory store. Submit
 * and Run pass the player, account id and time of each call explicitly, so a test moves through
 * the weeks by passing another date rather than by waiting or changing a clock. Scores go in
 * through the submit script, and what comes out is read from the JSON replies or from the store's
 * rows. The nested Store keeps one row per player and board, and remembers which prizes have been
 * claimed; each test makes its own.
 */
using System.Text.Json.Nodes;
using Quorvex.Local.Backend.Contests;

namespace Quorvex.Tests.Contests;

public class ContestScriptsTests
{
    /// <summary>
    /// A contest runs from Monday 00:00 UTC to the next Monday, so this date lies in WEEK_2030_02
    /// (7 to 14 January), and adding or taking away seven days lands in the week beside it.
    /// </summary>
    static readonly DateTime Tuesday = new(2030, 1, 8, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Each_player_keeps_a_best_score_and_a_tie_goes_to_the_earlier()
    {
        var scripts = new ContestScripts(new Store());
        Submit(scripts, "ann", 300, Tuesday);
        Submit(scripts, "bob", 450, Tuesday.AddHours(1));
        Submit(scripts, "ann", 100, Tuesday.AddHours(2));
        // Equals bob's 450 two hours after him, so cy must come second. Ann's later 100 must not
        // replace her 300.
        var cy = Submit(scripts, "cy", 450, Tuesday.AddHours(3));

        // Win in the reply to a submission is the score; in the replies about prizes it is the
        // coins won.
        Assert.Equal((true, 2, 450), ((bool)cy["Success"]!, (int)cy["Rank"]!, (int)cy["Win"]!));
        var board = cy["Leaderboard"]!["Scores"]!.AsArray().Select(score => $"{score!["Data"]!["display_name"]} {score["Data"]!["winnings"]}");
        Assert.Equal(["bob 450", "cy 450", "ann 300"], board);
    }

    [Fact]
    public void The_player_is_the_one_logged_in_and_the_board_shows_the_account_the_backend_knows()
    {
        var store = new Store();
        var scripts = new ContestScripts(store);
        // The data claims another player id, another account and a higher score than the
        // parameters do. The row must take the player, the account and the time from the call and
        // the winnings from Score; the display name alone is kept as sent, markup included.
        var data = new JsonObject { ["display_name"] = "<color=red>x", ["facebook_id"] = "../x", ["winnings"] = 9999, ["PlayerId"] = "bob" };
        Run(scripts, ContestScripts.SubmitScore, "ann", Tuesday, new() { ["ID"] = "WEEK_2030_02", ["Score"] = 10, ["Data"] = data });

        // A board's partition is the contest's ID without its underscores.
        var row = Assert.Single(store.Rows("WEEK203002"));
        Assert.Equal(("ann", 10, Tuesday.Ticks), (row.PlayerId, row.Score, (long)row.Data["date_time"]!));
        Assert.Equal(("<color=red>x", "fb-ann", 10), ((string)row.Data["display_name"]!, (string)row.Data["facebook_id"]!, (int)row.Data["winnings"]!));
        Assert.False(row.Data.ContainsKey("game_type"));
    }

    /// <summary>
    /// While WEEK_2030_02 runs, these are the week before, the week after, the partition's spelling
    /// instead of the ID, and the right ID behind a path.
    /// </summary>
    [Theory]
    [InlineData("WEEK_2030_01")]
    [InlineData("WEEK_2030_03")]
    [InlineData("WEEK203002")]
    [InlineData("../WEEK_2030_02")]
    public void A_score_for_a_contest_that_does_not_run_is_refused(string id)
    {
        var store = new Store();
        var reply = Run(new ContestScripts(store), ContestScripts.SubmitScore, "ann", Tuesday,
            new() { ["ID"] = id, ["Score"] = 10, ["Data"] = new JsonObject() });
        Assert.Equal((false, "Contest has ended"), ((bool)reply["Success"]!, (string)reply["Message"]!));
        // Put is what creates a partition, so none here means that nothing was written.
        Assert.Empty(store.Partitions);
    }

    [Fact]
    public void Prizes_are_offered_oldest_first_and_each_is_claimed_once()
    {
        var scripts = new ContestScripts(new Store());
        Submit(scripts, "ann", 50, Tuesday.AddDays(-7));
        Submit(scripts, "bob", 80, Tuesday.AddDays(-7));
        Submit(scripts, "ann", 90, Tuesday);
        // By now both weeks have ended, so ann has two prizes waiting.
        var later = Tuesday.AddDays(7);

        // On this Tuesday the second week still runs, so the first is on offer. Asking does not
        // claim it: the claim below still gets the same week.
        Assert.Equal("WEEK_2030_01", (string)Run(scripts, ContestScripts.GetWinData, "ann", Tuesday)["Data"]!["ContestData"]!["ID"]!);
        var first = Run(scripts, ContestScripts.ClaimWin, "ann", later)["Data"]!;
        // Ann's 50 is behind bob's 80, which makes second place and 2,000 coins; her 90 in the
        // next week stands alone and wins 5,000.
        Assert.Equal((2, 2000, 50, "WEEK_2030_01"), ((int)first["Rank"]!, (int)first["Win"]!, (int)first["Score"]!, (string)first["ContestData"]!["ID"]!));
        var second = Run(scripts, ContestScripts.ClaimWin, "ann", later)["Data"]!;
        Assert.Equal((1, 5000, "WEEK_2030_02"), ((int)second["Rank"]!, (int)second["Win"]!, (string)second["ContestData"]!["ID"]!));

        var none = Run(scripts, ContestScripts.ClaimWin, "ann", later);
        Assert.Equal((false, false), ((bool)none["Success"]!, none.ContainsKey("Data")));
        Assert.False(Run(scripts, ContestScripts.GetWinData, "ann", later).ContainsKey("Data"));
    }

    [Fact]
    public void Past_winners_are_the_paid_places_of_the_last_contest_that_ended()
    {
        var scripts = new ContestScripts(new Store());
        // Scores run from 10 for p01 to 120 for p12. Ten places are paid, so p03 with 30 is the
        // last winner, and p01 and p02 are left out.
        foreach (var (player, score) in Enumerable.Range(1, 12).Select(i => ($"p{i:00}", i * 10)))
            Submit(scripts, player, score, Tuesday.AddDays(-7));
        // Beats all the others, but in the week that still runs, so it must not show among the
        // past winners.
        Submit(scripts, "now", 1000, Tuesday);

        var winners = Run(scripts, ContestScripts.GetPastWinners, "ann", Tuesday)["Data"]!.AsArray();
        Assert.Equal(10, winners.Count);
        Assert.Equal(("p12", 5000, "p10", 2000, "p03", 500), (
            (string)winners[0]!["Data"]!["display_name"]!, (int)winners[0]!["Win"]!,
            (string)winners[2]!["Data"]!["display_name"]!, (int)winners[2]!["Win"]!,
            (string)winners[9]!["Data"]!["display_name"]!, (int)winners[9]!["Win"]!));
        Assert.True(winners[0]!["Data"]!["date_time"] is JsonValue);
    }

    [Fact]
    public void The_catalogue_always_holds_the_week_that_runs()
    {
        // The last second of Sunday still belongs to the second week; one second later, at Monday
        // 00:00, the third is listed first.
        var contest = Assert.Single(ContestScripts.Catalogue(new(2030, 1, 13, 23, 59, 59, DateTimeKind.Utc)));
        Assert.Equal(("WEEK_2030_02", 1893974400, 1894579200, 20, 4), ((string)contest["ID"]!, (int)contest["StartUnixTime"]!,
            (int)contest["EndUnixTime"]!, (int)contest["ContestHands"]!, (int)contest["GameType"]!));
        Assert.Equal("WEEK_2030_03", (string)ContestScripts.Catalogue(new(2030, 1, 14, 0, 0, 0, DateTimeKind.Utc))[0]["ID"]!);
    }

    /// <summary>
    /// Takes the contest's ID from the time of the call, so the score is for the week that runs
    /// then.
    /// </summary>
    static JsonObject Submit(ContestScripts scripts, string player, int score, DateTime when) =>
        Run(scripts, ContestScripts.SubmitScore, player, when, new()
        {
            ["ID"] = ContestWeek.At(when).Id, ["Score"] = score, ["Data"] = new JsonObject { ["display_name"] = player },
        });

    static JsonObject Run(ContestScripts scripts, string key, string player, DateTime when, JsonObject? parameters = null) =>
        scripts.Table[key](new(player, $"fb-{player}", when), parameters);

    sealed class Store : IContestStore
    {
        readonly Dictionary<string, List<ContestRow>> boards = [];
        readonly HashSet<(string, string)> claims = [];

        public IEnumerable<string> Partitions => boards.Keys;

        /// <summary>
        /// An unknown partition reads as empty and is not created by being read.
        /// </summary>
        public IReadOnlyList<ContestRow> Rows(string partition) => boards.GetValueOrDefault(partition) ?? [];

        /// <summary>
        /// Replaces whatever the player had without comparing scores, so keeping the best one is up
        /// to the scripts that call this.
        /// </summary>
        public void Put(string partition, ContestRow row)
        {
            var rows = boards.TryGetValue(partition, out var found) ? found : boards[partition] = [];
            rows.RemoveAll(other => other.PlayerId == row.PlayerId);
            rows.Add(row);
        }

        public bool IsClaimed(string playerId, string contestId) => claims.Contains((playerId, contestId));

        public void MarkClaimed(string playerId, string contestId) => claims.Add((playerId, contestId));
    }
}
