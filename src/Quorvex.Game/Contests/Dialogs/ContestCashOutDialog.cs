/*
 * Stays invisible until its first frame, when it either submits a finished round or shows the
 * question. CashOut hands over to ContestController, whose OnCashOut signal comes back to this
 * dialog's OnCashOut, which closes it. While isCashingOut is set, neither button has any effect.
 */
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Menu;

namespace Quorvex.Game.Contests.Dialogs;

/// <summary>Asks before a round is left early; a round with no hands left is submitted at once, unasked.</summary>
public sealed class ContestCashOutDialog : Component
{
    bool isCashingOut;

    public required Node CashOutEarlyTitle { get; init; }
    public required Label Win { get; init; }
    public required Label Message { get; init; }
    public required Button OK { get; init; }
    public required Button Cancel { get; init; }

    public void CashOut()
    {
        if (isCashingOut)
            return;
        // Set before the call, because the controller may raise OnCashOut inside it. Set
        // afterwards, the flag would stay true and Close would refuse to work.
        isCashingOut = true;
        ContestController.CashOut();
    }

    public void Close()
    {
        if (IsDestroyed || isCashingOut)
            return;
        // After a successful submission no round is current, so the game menu opens. After Cancel
        // or a failed submission the round is still there and the player stays at the table.
        if (!ContestController.InContest)
            PokerGameMenu.Instance?.Open();
        this.CloseDialog();
    }

    public void OnCashOut()
    {
        // Cleared first, since Close returns early while it is set.
        isCashingOut = false;
        Close();
        ZyUIManager.Current.CloseCustomDialog<ContestMenuDialog>();
    }

    // Once it listens for the end of the cash-out, which may come at once.
    protected override void OnFirstFrame()
    {
        if (ContestController.CurrentSession is not { } round)
            return;
        if (round.HandsRemaining == 0)
        {
            CashOut();
            return;
        }
        Win.Text = $"Total Score: <color=yellow>{round.TotalWin:N0}</color>";
        Message.Text = $"Are you sure you want to quit? You still have <color=yellow>{round.HandsRemaining:N0}</color> hands remaining.";
        CashOutEarlyTitle.Active = true;
        WhileAlive(Cancel.Clicked, Close);
        WhileAlive(OK.Clicked, CashOut);
        Node.Alpha = 1;
    }

    protected override void OnCreated() => Node.Alpha = 0;

    protected override void OnEnabled() => WhileEnabled(ContestController.OnCashOut, OnCashOut);
}
