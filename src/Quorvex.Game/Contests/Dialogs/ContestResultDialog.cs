/*
 * ContestController opens this dialog after a submission and calls Populate with the reply, which
 * may be a success, a failure or null. Scores and place are shown only on success, while the rows
 * follow whatever board the reply carries. The player leaves through Close, back to the lobby, or
 * through PlayAgainButton, which starts or resumes a round.
 */
using Quorvex.Game.Shell.Dialogs;
using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Api;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Contests.Rounds;
using Quorvex.Game.Shell.Menu;
using SkiaSharp;

namespace Quorvex.Game.Contests.Dialogs;

/// <summary>After a submission: the best score, the place, and the top of the board.</summary>
public sealed class ContestResultDialog : Component
{
    public required Label BestScoreMessage { get; init; }
    public required Label PositionMessage { get; init; }
    public required Button CloseButton { get; init; }
    public required Button PlayAgainButton { get; init; }
    public required SKColor HighlightColor { get; init; }
    public required IReadOnlyList<ContestResultDisplay> ContestResults { get; init; }

    /// <summary>With no reply, the submission was never made, and the dialog closes at once.</summary>
    public void Populate(ContestSubmitScoreResponse? response, int currentWin)
    {
        if (response is null)
        {
            Close();
            return;
        }
        BestScoreMessage.Text = response.Success ? "Your best score is " + Highlight(response.Win.ToString("N0")) : "Error submitting score";
        for (var i = 0; i < ContestResults.Count; i++)
        {
            // Rows beyond the end of the board are hidden: with five rows and a board of three,
            // indexes 3 and 4 give null. A missing board hides them all, and an element that is
            // not an object hides its own row.
            var row = response.Leaderboard is { } board && board.Count > i ? board[i] as JsonObject : null;
            ContestResults[i].Node.Active = row is not null;
            // The rank is the position on the board plus one, not a value read from the reply.
            if (row is not null)
                ContestResults[i].Populate(i + 1, row);
        }
        PositionMessage.Active = response.Success;
        PositionMessage.Text = response.Success ? "You are currently in " + Highlight(OrdinalSuffix.GetAppended(response.Rank)) + " place" : "";
    }

    /// <summary>Back to the lobby, with the tournament's dialog open.</summary>
    public void Close()
    {
        PokerGameMenu.Instance?.Open();
        this.CloseDialog();
        ZyUIManager.Current.CloseCustomDialog<ContestMenuDialog>();
        ZyUIManager.Current.OpenCustomDialog<ContestDialog>();
    }

    /// <summary>
    /// X2 keeps two hex digits for each channel, so red 255, green 200, blue 0 gives #FFC800. Alpha
    /// is left out.
    /// </summary>
    public string Highlight(string text) =>
        $"<color=#{HighlightColor.Red:X2}{HighlightColor.Green:X2}{HighlightColor.Blue:X2}>{text}</color>";

    protected override void OnCreated()
    {
        // Checked once, at creation, after the submitted round has spent its entry.
        PlayAgainButton.Active = ContestEntries.GetCurrent() is { NumEntries: > 0 };
        WhileAlive(PlayAgainButton.Clicked, ContestController.StartContestSession);
        WhileAlive(CloseButton.Clicked, Close);
        // ContestController.CashOut raises its own change before it opens this dialog, so the
        // dialog does not close itself at once. What it hears is a later change, such as the round
        // PlayAgainButton starts.
        WhileAlive(ContestController.OnCurrentSessionChange, _ => this.CloseDialog());
    }
}
