using Quorvex.Game.Contests.Rounds;

namespace Quorvex.Game.Contests.Displays;

/// <summary>The counters of one round: hands played, hands left and the score.</summary>
public class ContestSessionDisplay : Component
{
    /// <summary>The round shown, while enabled.</summary>
    Subscriptions Following => field ??= Owned(new Subscriptions());

    public Label? HandsRemainingText { get; init; }
    public Label? HandsPlayedText { get; init; }
    public Label? TotalWinText { get; init; }

    /// <summary>No round leaves the counters as they were.</summary>
    public void SetSession(ContestSession? round)
    {
        Following.Clear();
        if (round is null)
            return;
        Following.Add(round.OnChange, OnSessionChange);
        OnSessionChange(round);
    }

    protected void OnSessionChange(ContestSession round)
    {
        HandsPlayedText?.Text = $"{round.HandsPlayed}";
        HandsRemainingText?.Text = $"{round.HandsRemaining}";
        TotalWinText?.Text = $"{round.TotalWin}";
    }

    protected override void OnDisabled() => Following.Clear();
}
