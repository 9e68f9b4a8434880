/*
 * Keeps the start button and the message above it in line with the contest, the player's entries
 * and the wallet. Each change to one of these while enabled runs UpdateState, which shows or hides
 * the button, has it rewrite its caption, and then picks the message.
 */
using Quorvex.Game.Contests.Rounds;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Contests.Displays;

/// <summary>The start button, and above it what pressing it will do.</summary>
public sealed class StartContestDisplay : Component
{
    public required Label Message { get; init; }
    public required StartContestButton StartButton { get; init; }

    public void UpdateState()
    {
        StartButton.Node.Active = ContestController.CanPlay();
        StartButton.UpdateState();
        Message.Text = MessageText();
    }

    protected override void OnEnabled()
    {
        WhileEnabled(ContestController.OnContestDataChange, (ContestData _) => UpdateState());
        WhileEnabled(ContestEntries.OnCurrentEntriesChanged, _ => UpdateState());
        WhileEnabled(CreditManager.OnCreditsChange, _ => UpdateState());
        // Catches up with changes made while the display was disabled and not subscribed.
        UpdateState();
    }

    static string MessageText()
    {
        if (ContestController.CurrentContest is not { } contest)
            return "There's not currently a tournament check back later.";
        // Without an entries record the message stays blank, even if a stored round makes the
        // button say "RESUME".
        if (ContestEntries.GetCurrent() is not { } entries)
            return "";
        // Comes before the entry count, since a stored round is resumed whether or not entries are
        // left.
        if (ContestController.StoredSession is not null)
            return "Tournament in progress, click to resume.";
        if (entries.NumEntries > 0)
            return $"You have {entries.NumEntries} tournament entries remaining today. Click to start!";
        return ContestEntryController.CanBuyEntries()
            ? $"No tournament entries remaining. Click to buy tournament entry for {contest.ContestEntryPrice} coins. You have: {CreditManager.Credits:N0}"
            : "No tournament entries remaining. Click to purchase more coins to get more entries.";
    }
}
