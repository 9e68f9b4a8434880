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

    /// <summary>
    /// Until a little after the text would change: as the minutes shown go down by one, since a span counts whole minutes,
    /// or, while the clock stands before the start and the text shows the whole length, as the contest starts.
    /// </summary>
    public static double SecondsUntilChange(ContestData contest, DateTime now)
    {
        var (left, untilStart) = (contest.End - now, contest.Start - now);
        if (left <= TimeSpan.Zero)
            return Longest;
        var change = untilStart >= TimeSpan.Zero ? untilStart : TimeSpan.FromTicks(left.Ticks % TimeSpan.TicksPerMinute);
        return Math.Clamp(change.TotalSeconds + 0.05, Period, Longest);
    }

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
            yield return Wait.Seconds((float)(contestData is { } shown ? SecondsUntilChange(shown, Clock.UtcNow) : Longest));
        }
    }
}
