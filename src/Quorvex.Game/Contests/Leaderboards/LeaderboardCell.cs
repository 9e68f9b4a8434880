namespace Quorvex.Game.Contests.Leaderboards;

/// <summary>One row of a leaderboard. Names and games come from other players, so their labels must be literal.</summary>
public class LeaderboardCell : Component
{
    public Image? FriendImage { get; init; }
    public required Label FriendName { get; init; }
    public required Label Score { get; init; }
    public required Label Time { get; init; }
    public Label? GameType { get; init; }

    public void SetFriendName(string name) => FriendName.Text = name;

    public void SetTime(string time) => Time.Text = time;

    public void SetFriendImage(Sprite picture) => FriendImage?.Sprite = picture;
}
