namespace Quorvex.Game.Contests.Leaderboards;

/// <summary>A row of a contest board, which also shows the rank and the prize for it.</summary>
public sealed class ContestLeaderboardCell : LeaderboardCell
{
    public required Label RankText { get; init; }
    public required Label PrizeText { get; init; }
}
