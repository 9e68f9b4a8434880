/*
 * Pins how contest data from the backend is read, stored and put into words. The first tests
 * change one key at a time in a sample catalogue entry and read it with ContestData.From; others
 * do the same for past winners and script replies, where bad input must give a null, a default or
 * a failure and not an exception. The rest cover ordinals, ages and the countdown, first as plain
 * functions and then on the lobby's card against the running clock.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Game.Contests;
using Quorvex.Game.Contests.Api;
using Quorvex.Game.Contests.Displays;
using Quorvex.Game.Contests.Leaderboards;
using Quorvex.Game.Contests.Records;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Contests;

public class ContestRecordsTests
{
    /// <summary>
    /// The awards are out of order and include a stray 7, so reading them has to sort the brackets
    /// and pass over what is not one.
    /// </summary>
    const string Example = """
        {"ID":"WEEK_2030_02","StartUnixTime":1893974400,"EndUnixTime":1894579200,"Game":11,"NumHands":1,"ContestHands":20,
         "NumEntriesPerDay":3,"ContestEntryPrice":1000,"GameType":4,"Awards":[{"L":10,"V":500},{"L":1,"V":5000},7,{"L":3,"V":2000}]}
        """;

    /// <summary>
    /// Parses afresh on each call, so a change made for one case cannot leak into the next.
    /// </summary>
    static JsonObject Contest(Action<JsonObject>? change = null)
    {
        var data = JsonNode.Parse(Example)!.AsObject();
        change?.Invoke(data);
        return data;
    }

    [Fact]
    public void A_catalogue_entry_reads_with_its_brackets_sorted_and_survives_being_stored() => App.Play(Profile.Bare, app =>
    {
        var contest = ContestData.From(Contest())!;
        // The partition key is the ID without its underscores.
        Assert.Equal(("WEEK203002", new DateTime(2030, 1, 7), new DateTime(2030, 1, 14)), (contest.PartitionKey, contest.Start, contest.End));
        Assert.Equal([1, 3, 10], contest.AwardData.Map.Select(bracket => bracket.Limit));
        // A position takes the first bracket whose limit is not below it: 2 falls in the bracket
        // up to 3 and wins 2000, 4 in the one up to 10 and wins 500, and 11 is past the last and
        // wins nothing. Position 0 counts as first.
        Assert.Equal([5000, 5000, 2000, 2000, 500, 500, 0], new[] { 0, 1, 2, 3, 4, 10, 11 }.Select(contest.AwardData.GetPrizeForPosition));

        // The stored form has its own names: GameType becomes FamilyType, Awards becomes
        // AwardData.Map, and L and V become Limit and Award. Stored text is therefore read back by
        // the serializer and not by From, and renaming a property would break it.
        var stored = JsonSerializer.Serialize(contest);
        Assert.StartsWith("""{"ID":"WEEK_2030_02","StartUnixTime":1893974400,"EndUnixTime":1894579200,"Game":11,""", stored);
        Assert.Contains("\"FamilyType\":4,\"AwardData\":{\"Map\":[{\"Limit\":1,\"Award\":5000},", stored);
        var back = JsonSerializer.Deserialize<ContestData>(stored)!;
        Assert.Equal((contest.Start, contest.End, 3), (back.Start, back.End, back.AwardData.Map.Count));
    });

    /// <summary>
    /// A missing GameType is not the same as 0: absent gives DoubleDoubleBonus, 0 gives
    /// JacksBetter. Awards that are not a list count as no brackets, and the contest is still read.
    /// </summary>
    [Theory]
    [InlineData("GameType", "absent", "DoubleDoubleBonus", 3)]
    [InlineData("Awards", "absent", "DoubleDoubleBonus", 0)]
    [InlineData("Awards", "\"none\"", "DoubleDoubleBonus", 0)]
    [InlineData("GameType", "0", "JacksBetter", 3)]
    public void Optional_keys_have_their_defaults(string key, string value, string family, int brackets) => App.Play(Profile.Bare, app =>
    {
        var contest = ContestData.From(Contest(data =>
        {
            data.Remove(key);
            if (value != "absent")
                data[key] = JsonNode.Parse(value);
        }))!;
        Assert.Equal((Enum.Parse<FamilyType>(family), brackets), (contest.FamilyType, contest.AwardData.Map.Count));
    });

    /// <summary>
    /// Unlike a stray number among the awards, a bracket with a limit but no prize spoils the
    /// entire entry. An ID must be text, so the number 12 is refused as well.
    /// </summary>
    [Theory]
    [InlineData("ContestHands", "absent")]
    [InlineData("EndUnixTime", "\"soon\"")]
    [InlineData("Awards", """[{"L":3}]""")]
    [InlineData("ID", "12")]
    public void An_entry_with_a_key_missing_or_of_the_wrong_kind_gives_no_contest(string key, string value) => App.Play(Profile.Bare, app =>
    {
        Assert.Null(ContestData.From(Contest(data =>
        {
            data.Remove(key);
            if (value != "absent")
                data[key] = JsonNode.Parse(value);
        })));
        Assert.Contains(app.Complaints, line => line.StartsWith("Error deserializing ContestData"));
    });

    /// <summary>
    /// The teens take "th" even after a hundred, as in 111th, and zero and negative numbers get no
    /// suffix. The appended form also groups thousands.
    /// </summary>
    [Fact]
    public void Ordinals_follow_english()
    {
        int[] numbers = [0, -3, 1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 101, 111, 112];
        Assert.Equal(["", "", "st", "nd", "rd", "th", "th", "th", "th", "st", "nd", "rd", "st", "th", "th"], numbers.Select(OrdinalSuffix.Get));
        Assert.Equal("1,022nd", OrdinalSuffix.GetAppended(1022));
    }

    [Fact]
    public void Past_winner_rows_keep_their_ticks_whole_and_read_what_they_can() => App.Play(Profile.Bare, app =>
    {
        // Too large for a double to hold exactly: read as one, it would come back as
        // 640,000,000,000,000,000, so the ticks have to be read as a whole number.
        const long Ticks = 639_999_999_999_999_999;
        var row = PastWinnersDisplay.PastWinnersCellData.FromDict(JsonNode.Parse(
            $$"""{"Data":{"display_name":"<color=red>x","facebook_id":"../x","winnings":450,"date_time":{{Ticks}}},"Win":2000}""")!.AsObject())!;
        Assert.Equal(("<color=red>x", "../x", 450f, Ticks, true, 2000), (row.DisplayName, row.FacebookID, row.Winnings, row.DateTime, row.HasDateTime, row.Win));

        // Without Data there is no row at all, while a Win that is not a number only reads as 0
        // and the row is kept.
        Assert.Null(PastWinnersDisplay.PastWinnersCellData.FromDict(new JsonObject { ["Win"] = 5 }));
        var textWin = PastWinnersDisplay.PastWinnersCellData.FromDict(JsonNode.Parse("""{"Data":{},"Win":"lots"}""")!.AsObject())!;
        Assert.Equal((0, false, null), (textWin.Win, textWin.HasDateTime, textWin.DisplayName));

        var stored = JsonSerializer.Serialize(JsonSerialiseableArray<PastWinnersDisplay.PastWinnersCellData>.From([row]));
        // The serializer escapes the angle brackets; the name itself is stored with its markup
        // unchanged.
        Assert.Equal($$"""{"Items":[{"FacebookID":"../x","DisplayName":"\u003Ccolor=red\u003Ex","GameType":null,"Winnings":450,"DateTime":{{Ticks}},"HasDateTime":true,"Win":2000}]}""", stored);
    });

    [Fact]
    public void Script_replies_that_cannot_be_used_read_as_failures() => App.Play(Profile.Bare, app =>
    {
        var refused = ContestSubmitScoreResponse.From(new JsonObject { ["Success"] = false, ["Message"] = "Contest has ended", ["Rank"] = 4 });
        // A refusal keeps its message, but the rank sent with it is dropped and reads as 0.
        Assert.Equal((false, "Contest has ended", 0, 0, true), (refused.Success, refused.Message, refused.Rank, refused.Win, refused.Leaderboard is null));

        var claim = ClaimContestRewardResponse.From(new JsonObject { ["Success"] = true, ["Message"] = "", ["Data"] = new JsonObject { ["Rank"] = 1 } });
        // The reply claims success, but its Data holds a rank and nothing else, so the claim is
        // turned into a failure with the internal error as its message.
        Assert.Equal((false, ContestAPIResponse.InternalError, true), (claim.Success, claim.Message, claim.Data is null));

        var noPrize = ContestRewardDataResponse.From(new JsonObject { ["Success"] = true, ["Message"] = "" });
        // Having no prize to collect is a normal answer, so here missing Data leaves Success true.
        Assert.Equal((true, true), (noPrize.Success, noPrize.Data is null));
        Assert.False(ContestAPIResponse.From(new JsonObject { ["Message"] = "no envelope" }) is { Success: true });
    });

    /// <summary>
    /// From one day up the hours are dropped, so 1 day 5 hours is "1 Day Ago". Below that, hours
    /// are turned into minutes: 3 * 60 + 5 = 185.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 40, "Just Now")]
    [InlineData(0, 0, 1, 0, "1 Minute Ago")]
    [InlineData(0, 0, 5, 0, "5 Minutes Ago")]
    [InlineData(0, 3, 5, 0, "185 Minutes Ago")]
    [InlineData(1, 5, 0, 0, "1 Day Ago")]
    [InlineData(2, 0, 0, 0, "2 Days Ago")]
    public void Ages_count_whole_days_or_else_all_their_minutes(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, LeaderBoardDisplay.FormatTimeDiff(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// Seconds are cut off, not rounded, so 59m 59s reads 59m. An empty prefix leaves no space in
    /// front, and zero or less reads as ended whatever the prefix.
    /// </summary>
    [Theory]
    [InlineData("Ends in", 1, 0, 59, 59, "Ends in 1d 0h 59m")]
    [InlineData("", 2, 5, 3, 0, "2d 5h 3m")]
    [InlineData("Ends in", 0, 0, 0, 0, "Contest has ended")]
    [InlineData("Ends in", 0, 0, 0, -5, "Contest has ended")]
    public void The_countdown_reads_days_hours_and_minutes_until_the_end(string prefix, int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, ContestTimeRemainingText.Format(prefix, new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>A contest of an hour from 12:00: the text changes as a minute runs out, or at the start while it shows the hour.</summary>
    [Theory]
    [InlineData("11:59:30", 30.05)]
    [InlineData("11:59:50", 10.05)]
    [InlineData("11:00:00", 60)]
    [InlineData("12:00:00", 0.5)]
    [InlineData("12:00:10", 50.05)]
    [InlineData("12:30:59.8", 0.5)]
    [InlineData("13:00:00", 60)]
    public void The_countdown_waits_until_its_text_would_change(string now, double seconds)
    {
        var contest = new ContestData
        {
            StartUnixTime = (int)new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
            EndUnixTime = (int)new DateTimeOffset(2026, 6, 1, 13, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
        };
        var at = new DateTime(2026, 6, 1, 0, 0, 0, DateTimeKind.Utc) + TimeSpan.Parse(now, CultureInfo.InvariantCulture);
        // The wait is the time to the next change plus 0.05, held between 0.5 and 60. At 12:00:10
        // there are 59m 50s left, and the minute runs out in 50 s, giving 50.05. At 12:30:59.8
        // only 0.2 s remain of the minute, so 0.25 is raised to 0.5. Once the contest is over, the
        // wait is 60.
        Assert.Equal(seconds, ContestTimeRemainingText.SecondsUntilChange(contest, at), precision: 6);
    }

    /// <summary>The lobby's card writes its text only as the minute it shows runs out, and yet always shows the time left.</summary>
    [Fact]
    public void The_countdown_in_the_lobby_keeps_to_the_clock_minute_by_minute()
    {
        App.Play(Profile.Returning(), app =>
        {
            app.UntilLobby().Until(() => ContestController.CurrentContest is not null, "the contest").Wait(1);
            var end = ContestController.CurrentContest!.End;
            for (var step = 0; step < 20; step++)
            {
                // Ten seconds at a time, past three whole minutes: the text may be a frame behind its minute, never more.
                app.Rest(9.7, out _);
                // The second text is the one due a tenth of a second earlier, which the card may
                // still show just after a minute has run out.
                var (now, frameAgo) = (Format(end - Clock.UtcNow), Format(end - Clock.UtcNow + TimeSpan.FromSeconds(0.1)));
                Assert.True(app.Sees(now) || app.Sees(frameAgo), $"{now} | {string.Join(" | ", app.Texts.Where(text => text.StartsWith("Ends in")))}");
            }
        });

        static string Format(TimeSpan left) => ContestTimeRemainingText.Format("Ends in", left);
    }
}
