/*
 * Shows the royal flush board to a player connected to Facebook, and a login button to others. The
 * connection is checked once, on the first frame; if there is one, FetchScores asks the backend
 * and PopulateScores adds a row for each score. Fill then writes the fields that the posted data
 * holds, using the parsing, time format and picture lookup of LeaderBoardDisplay.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Contests.Leaderboards;

/// <summary>The royal flushes of Facebook-connected players, newest first, or a way to connect.</summary>
public sealed class RoyalFlushClubDialog : Singleton<RoyalFlushClubDialog>
{
    public required Func<Node> LeaderboardCellTemplate { get; init; }
    public required Node ContentArea { get; init; }
    public required Button LoginButton { get; init; }
    public required Node LoadingArea { get; init; }

    /// <summary>Shown when the club is read and has no royal flush yet.</summary>
    public Node? EmptyNotice { get; init; }

    /// <summary>Spans of an hour or more count all their minutes.</summary>
    public static string FormatTimeDiff(TimeSpan span) => LeaderBoardDisplay.FormatTimeDiff(span);

    public void FetchScores() => GameServiceManager.GetRoyalFlushLeaderboard(PopulateScores, FetchScoreError);

    /// <summary>
    /// Closes without waiting for the login, so the board appears only when the dialog is opened
    /// again once connected.
    /// </summary>
    public void OnLoginClick()
    {
        FacebookAuthenticator.Instance?.RequestLogin();
        this.CloseDialog();
    }

    protected override void OnFirstFrame()
    {
        WhileAlive(LoginButton.Clicked, OnLoginClick);
        var connected = FacebookAuthenticator.IsLoggedInToFacebook();
        LoadingArea.Active = connected;
        LoginButton.Active = !connected;
        EmptyNotice?.Active = false;
        if (connected)
            FetchScores();
    }

    void FetchScoreError(BackendError error) => LoadingArea.Active = false;

    void PopulateScores(IReadOnlyList<BoardScore> scores)
    {
        // A late response must not fill a dialog that is no longer the current instance.
        if (!IsInstance)
            return;
        LoadingArea.Active = false;
        Log.Info("PopulateScores");
        EmptyNotice?.Active = scores.Count == 0;
        if (scores.Count == 0)
            return;
        Log.Info("display recent scores for " + scores.Count + " entries");
        foreach (var score in scores)
        {
            var row = ContentArea.Add(LeaderboardCellTemplate());
            row.Scale = new Vector2(1, 1);
            // The row is already in the list by now, so a score without a facebook_id keeps the
            // template's own content.
            if (row.Get<LeaderboardCell>() is { } cell && score.Data is { Count: > 0 } data && data.ContainsKey("facebook_id"))
                Fill(cell, data, score.Date);
        }
    }

    /// <summary>The win is coins, shown as dollars and cents.</summary>
    static void Fill(LeaderboardCell cell, JsonObject row, DateTime date)
    {
        var data = LeaderBoardDisplay.CellData.FromDict(row);
        // Tests for the key and not the amount, so a posted win of 0 shows "$0.00" while a missing
        // one leaves the label alone. A win of 12,345 coins becomes "$123.45".
        if (row.ContainsKey("winnings"))
            cell.Score.Text = "$" + ((long)data.Winnings / 100m).ToString("F2", CultureInfo.InvariantCulture);
        if (data.DisplayName is { } name)
            cell.SetFriendName(name);
        if (data.GameType is { } game)
            cell.GameType?.Text = game;
        // The time posted with the score comes first, and the backend's date stands in when there
        // is none. A span of 3 hours and 5 minutes reads "185 Minutes Ago".
        cell.SetTime(FormatTimeDiff(Clock.UtcNow - (data.HasDateTime ? new DateTime(data.DateTime, DateTimeKind.Utc) : date)));
        if (data.FacebookID is { } id)
            LeaderBoardDisplay.ShowPicture(cell, id);
    }
}
