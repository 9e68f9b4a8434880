using Quorvex.Game.Shell.Wallet;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Contests.Leaderboards;

/// <summary>A contest's board: each row also shows its rank and its prize, and its time as a date.</summary>
public class ContestLeaderBoardDisplay : LeaderBoardDisplay
{
    protected override void SetScore(LeaderboardCell row, BoardScore score)
    {
        base.SetScore(row, score);
        if (row is not ContestLeaderboardCell contestRow)
            return;
        contestRow.RankText.Text = $"{score.GlobalRank}.";
        contestRow.PrizeText.Text = ContestController.CurrentContest is { } contest
            ? CreditManager.GetCoinStringOf(contest.AwardData.GetPrizeForPosition(score.GlobalRank))
            : "";
    }

    /// <summary>The short date as written in the United States, such as 1/8/2030, whatever the player's culture.</summary>
    protected override void SetTime(LeaderboardCell row, CellData data, DateTime date) => row.SetTime($"{date.Month}/{date.Day}/{date.Year}");
}
