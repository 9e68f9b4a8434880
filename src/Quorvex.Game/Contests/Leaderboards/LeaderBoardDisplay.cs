using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Api;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Social;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Contests.Leaderboards;

/// <summary>Lists one board of the backend, a row a score. Nothing loads while the key is empty.</summary>
public partial class LeaderBoardDisplay : Component
{
    bool loadingAttempted;

    public string LeaderBoardKey { get; private set; } = "";

    /// <summary>Empty reads the whole board.</summary>
    public string PartitionKey { get; private set; } = "";

    /// <summary>Wins divided by 100 with two decimals, else whole numbers.</summary>
    public bool ShowCreditValues { get; init; } = true;

    public required Func<Node> LeaderBoardCellTemplate { get; init; }
    public required Node ContentArea { get; init; }
    public required Node LoadingIcon { get; init; }

    /// <summary>Shown in place of the rows when a board is read and holds none: what will be listed, and how to get on it.</summary>
    public Node? EmptyNotice { get; init; }

    public static string FormatTimeDiff(TimeSpan span) => span switch
    {
        { Days: 1 } => "1 Day Ago",
        { Days: > 1 } => $"{span.Days} Days Ago",
        { TotalMinutes: >= 1 and < 2 } => "1 Minute Ago",
        { TotalMinutes: >= 2 } => $"{(int)span.TotalMinutes} Minutes Ago",
        _ => "Just Now",
    };

    /// <summary>Switches to another board, in place of the rows of the last.</summary>
    public void SetLeaderBoardKey(string key, string partitionKey)
    {
        if (key == LeaderBoardKey && partitionKey == PartitionKey)
            return;
        (loadingAttempted, LeaderBoardKey, PartitionKey) = (false, key, partitionKey);
        ContentArea.DestroyChildren();
        EmptyNotice?.Active = false;
        TryLoad();
    }

    public void TryLoad()
    {
        if (!Node.IsLive || loadingAttempted || LeaderBoardKey == "")
            return;
        Run(Load());
    }

    protected override void OnFirstFrame()
    {
        EmptyNotice?.Active = false;
        TryLoad();
    }

    /// <summary>Called once the rows of a read board are in place.</summary>
    protected void ShowRows(int rows)
    {
        LoadingIcon.Active = false;
        EmptyNotice?.Active = rows == 0;
    }

    protected virtual void SetScore(LeaderboardCell row, BoardScore score) => SetCell(row, CellData.FromDict(score.Data), score.Date);

    protected void SetCell(LeaderboardCell row, CellData data, DateTime date)
    {
        if (data.Winnings > 0)
            row.Score.Text = ShowCreditValues ? (data.Winnings / 100).ToString("F2") : data.Winnings.ToString("N0");
        if (data.DisplayName is { } name)
            row.SetFriendName(name);
        if (data.GameType is { } game)
            row.GameType?.Text = game;
        SetTime(row, data, date);
        if (data.FacebookID is { } id)
            ShowPicture(row, id);
    }

    protected virtual void SetTime(LeaderboardCell row, CellData data, DateTime date) =>
        row.SetTime(FormatTimeDiff(Clock.UtcNow - (data.HasDateTime ? new DateTime(data.DateTime, DateTimeKind.Utc) : date)));

    /// <summary>A copy of the row template, at the end of the list.</summary>
    protected LeaderboardCell CreateCell()
    {
        var row = ContentArea.Add(LeaderBoardCellTemplate());
        row.Scale = new Vector2(1, 1);
        return row.Get<LeaderboardCell>() ?? throw new InvalidOperationException("A row template must carry a LeaderboardCell.");
    }

    /// <summary>From the memory, then the picture file, then Facebook. Only a plain id names a file or a query.</summary>
    public static void ShowPicture(LeaderboardCell row, string facebookId)
    {
        if (!FacebookAuthenticator.IsPlainId(facebookId) || FacebookAuthenticator.Instance is not { } facebook)
            return;
        if (facebook.FriendImages.TryGetValue(facebookId, out var cached))
        {
            Log.Info("Found Friend Image in Cache for FacebookID " + facebookId);
            row.SetFriendImage(cached);
        }
        else if (FacebookAuthenticator.IsFriendImageCached(facebookId) && facebook.LoadFacebookImageFromDisk(facebookId))
            row.SetFriendImage(facebook.FriendImages[facebookId]);
        else
            facebook.LoadFriendImgFromID(facebookId, picture =>
            {
                if (!row.IsDestroyed)
                    row.SetFriendImage(picture);
            });
    }

    IEnumerable<Wait> Load()
    {
        LoadingIcon.Active = true;
        loadingAttempted = true;
        var result = new EnumeratorCallback<(IReadOnlyList<BoardScore>? Scores, BackendError? Error)>();
        GameServiceManager.GetLeaderBoard(LeaderBoardKey, PartitionKey,
            scores => result.SetResult((scores, null)), error => result.SetResult((null, error)));
        yield return result.Wait;
        if (result.Result.Scores is { } read)
            Populate(read);
        else
            GetScoresError(result.Result.Error);
    }

    void Populate(IReadOnlyList<BoardScore> scores)
    {
        if (scores.Count > 0)
            Log.Info("display recent scores for " + scores.Count + " entries");
        var rows = 0;
        foreach (var score in scores)
        {
            if (score.Data is not JsonObject)
                break;
            SetScore(CreateCell(), score);
            rows++;
        }
        ShowRows(rows);
    }

    void GetScoresError(BackendError? error)
    {
        loadingAttempted = false;
        LoadingIcon.Active = false;
    }
}
