using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Displays;

/// <summary>
/// On a label: the time left in the running contest. The text shows whole minutes, so it is written again as the minute
/// it shows runs out (and at once when the contest changes), rather than every half second.
/// </summary>
public sealed class ContestTimeRemainingText : Component
{
    // It looks again after half a second at the least, and after a minute at the most, in case the clock is set.
    const double Period = 0.5, Longest = 60;

    ContestData? contestData;

    public string Prefix { get; init; } = "";

    public string NoContestText { get; init; } = "";

    Label Text => (Label)Node;

    public static string Format(string prefix, TimeSpan span) => span <= TimeSpan.Zero
        ? "Contest has ended"
        : $"{prefix}{(prefix == "" ? "" : " ")}{span.Days}d {span.Hours}h {span.Minutes}m";

    /// <summary>Never more than the contest's length, even while the clock stands before its start.</summary>
    static TimeSpan Left(ContestData contest) =>
        contest.End - Clock.UtcNow is var left && left < contest.End - contest.Start ? left : contest.End - contest.Start;

    /// <summary>Until a little after the minutes shown go down by one, as a span counts whole minutes.</summary>
    static float SecondsUntilNextMinute(TimeSpan left) => left <= TimeSpan.Zero
        ? (float)Longest
        : (float)Math.Clamp((double)(left.Ticks % TimeSpan.TicksPerMinute) / TimeSpan.TicksPerSecond + 0.05, Period, Longest);

    protected override void OnEnabled()
    {
        WhileEnabled(ContestController.OnContestDataChange, contest =>
        {
            contestData = contest;
            StopRoutines();
            Run(UpdateTimeRemaining());
        });
        contestData = ContestController.CurrentContest;
        Run(UpdateTimeRemaining());
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> UpdateTimeRemaining()
    {
        while (true)
        {
            Text.Text = contestData is { } contest ? Format(Prefix, Left(contest)) : NoContestText;
            yield return Wait.Seconds(contestData is { } shown ? SecondsUntilNextMinute(Left(shown)) : (float)Longest);
        }
    }
}
