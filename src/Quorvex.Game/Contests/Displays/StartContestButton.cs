/*
 * Captions the start button and handles its press. UpdateState does not run by itself:
 * StartContestDisplay calls it when the contest, entries or credits change.
 */
using Quorvex.Game.Contests.Rounds;

namespace Quorvex.Game.Contests.Displays;

/// <summary>On a button: starts or resumes a round, buying an entry when none is left.</summary>
public sealed class StartContestButton : Component
{
    public required Label Caption { get; init; }

    public Image? Backdrop { get; init; }

    public void UpdateState()
    {
        if (ContestController.CurrentContest is not { } contest)
        {
            Caption.Text = "";
            Backdrop?.Active = false;
            return;
        }
        Backdrop?.Active = true;
        // A stored round wins over entries left. Entries not yet known read like none, so a price
        // of 500 gives "500 - START ROUND".
        Caption.Text = ContestController.StoredSession is not null ? "RESUME"
            : ContestEntries.GetCurrent() is { NumEntries: > 0 } ? "START ROUND"
            : $"{contest.ContestEntryPrice} - START ROUND";
    }

    public void OnClick()
    {
        // CanPlay is asked first, because EnsureEntry may spend coins.
        if (!ContestController.CanPlay() || !ContestEntryPurchase.EnsureEntry())
            return;
        ContestController.StartContestSession();
    }

    protected override void OnCreated() => WhileAlive(Node.Require<PointerArea>().Clicked, OnClick);
}
