using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Displays;

/// <summary>On a label: the time left in the running contest, every half second.</summary>
public sealed class ContestTimeRemainingText : Component
{
    const float Period = 0.5f;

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

    protected override void OnEnabled()
    {
        WhileEnabled(ContestController.OnContestDataChange, contest => contestData = contest);
        contestData = ContestController.CurrentContest;
        Run(UpdateTimeRemaining());
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> UpdateTimeRemaining()
    {
        while (true)
        {
            Text.Text = contestData is { } contest ? Format(Prefix, Left(contest)) : NoContestText;
            yield return Wait.Seconds(Period);
        }
    }
}
