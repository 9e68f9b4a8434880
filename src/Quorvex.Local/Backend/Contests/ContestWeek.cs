using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorvex.Local.Backend.Contests;

/// <summary>
/// The on-device backend's contests: one a week, from Monday 00:00 UTC to the next, made from the clock so that one
/// always runs. A week's id, such as WEEK_2030_02, names its ISO year and week.
/// </summary>
public sealed record ContestWeek(int Year, int Week)
{
    public const int Game = 11;
    public const int NumHands = 1;
    public const int ContestHands = 20;
    public const int NumEntriesPerDay = 3;
    public const int ContestEntryPrice = 1000;
    public const int GameType = 4;

    /// <summary>The last place of each bracket, and the coins it wins.</summary>
    public static readonly (int Limit, int Award)[] Awards = [(1, 5000), (3, 2000), (10, 500)];

    public string Id => $"WEEK_{Year}_{Week:00}";

    /// <summary>The id as the leaderboard's partition, without its underscores.</summary>
    public string PartitionKey => Id.Replace("_", "");

    public DateTime Start => DateTime.SpecifyKind(ISOWeek.ToDateTime(Year, Week, DayOfWeek.Monday), DateTimeKind.Utc);

    public DateTime End => Start.AddDays(7);

    public ContestWeek Previous => At(Start.AddDays(-1));

    public static ContestWeek At(DateTime utc) => new(ISOWeek.GetYear(utc), ISOWeek.GetWeekOfYear(utc));

    /// <summary>Null for an id that names no week.</summary>
    public static ContestWeek? FromId(string? id)
    {
        if (id is null || id.Split('_') is not ["WEEK", var year, var week]
            || !int.TryParse(year, NumberStyles.None, CultureInfo.InvariantCulture, out var y)
            || !int.TryParse(week, NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || y is < 1970 or > 2037 || w < 1 || w > ISOWeek.GetWeeksInYear(y))
            return null;
        var contest = new ContestWeek(y, w);
        return contest.Id == id ? contest : null;
    }

    /// <summary>Null for a partition that names no week.</summary>
    public static ContestWeek? FromPartition(string partition) =>
        partition is ['W', 'E', 'E', 'K', .. var rest] && rest.Length == 6 ? FromId($"WEEK_{rest[..4]}_{rest[4..]}") : null;

    public bool IsRunningAt(DateTime utc) => Start <= utc && utc < End;

    /// <summary>Coins for a finishing place; nothing beyond the last bracket.</summary>
    public static int PrizeFor(int rank) => rank < 1 ? 0 : Array.Find(Awards, bracket => bracket.Limit >= rank).Award;

    /// <summary>The catalogue's form of the contest.</summary>
    public JsonObject Definition() => new()
    {
        ["ID"] = Id,
        ["StartUnixTime"] = (int)new DateTimeOffset(Start).ToUnixTimeSeconds(),
        ["EndUnixTime"] = (int)new DateTimeOffset(End).ToUnixTimeSeconds(),
        ["Game"] = Game,
        ["NumHands"] = NumHands,
        ["ContestHands"] = ContestHands,
        ["NumEntriesPerDay"] = NumEntriesPerDay,
        ["ContestEntryPrice"] = ContestEntryPrice,
        ["GameType"] = GameType,
        ["Awards"] = new JsonArray([.. Awards.Select(award => (JsonNode)new JsonObject { ["L"] = award.Limit, ["V"] = award.Award })]),
    };
}
