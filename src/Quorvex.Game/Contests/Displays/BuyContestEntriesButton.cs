/*
 * Keeps a button's caption and its action in step through one cached flag, canBuyEntries.
 * UpdateState sets the flag on creation and, while enabled, whenever the credits, the contest or
 * the entries change. OnClick reads that flag, so a press does what the caption says: it opens the
 * store, or gets an entry and starts a round.
 */
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Contests.Rounds;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Contests.Displays;

/// <summary>On a button: buys an entry and starts a round with it, or opens the coin store when the coins are short.</summary>
public sealed class BuyContestEntriesButton : Component
{
    bool canBuyEntries;

    public required Label Caption { get; init; }

    /// <summary>The coin store.</summary>
    public required Func<Node> PurchaseDialog { get; init; }

    public void UpdateState()
    {
        canBuyEntries = ContestEntryController.CanBuyEntries();
        Caption.Text = canBuyEntries ? "BUY ENTRY" : "STORE";
    }

    public void OnClick()
    {
        if (!canBuyEntries)
        {
            ZyUIManager.Current.OpenDialog(PurchaseDialog);
            return;
        }
        // Runs before entries are counted, so that a daily grant that is due is used before coins
        // are spent.
        ContestEntryController.CheckContestEntries();
        if (!ContestController.CanStartContest(ContestController.CurrentContest))
            return;
        // An entry already held short-circuits the purchase, and a failed purchase starts nothing.
        if (ContestController.HasContestEntries() || ContestEntryController.BuyContestEntry())
            ContestController.StartContestSession();
    }

    protected override void OnCreated()
    {
        WhileAlive(Node.Require<PointerArea>().Clicked, OnClick);
        UpdateState();
    }

    protected override void OnEnabled()
    {
        WhileEnabled(CreditManager.OnCreditsChange, _ => UpdateState());
        WhileEnabled(ContestController.OnContestDataChange, (ContestData _) => UpdateState());
        WhileEnabled(ContestEntries.OnCurrentEntriesChanged, _ => UpdateState());
    }
}
