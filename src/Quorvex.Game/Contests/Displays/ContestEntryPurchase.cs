using Quorvex.Game.Contests.Rounds;
using Quorvex.Game.Poker.States;

namespace Quorvex.Game.Contests.Displays;

/// <summary>What both start buttons do for a player without entries.</summary>
static class ContestEntryPurchase
{
    /// <summary>
    /// Makes sure that an entry is there to spend: a daily grant that is due comes first, so that it cannot swallow a
    /// bought entry, and an entry is sold only for a contest that still runs. False when the round should not start.
    /// </summary>
    public static bool EnsureEntry()
    {
        if (ContestController.InContest || ContestController.HasContestEntries())
            return true;
        ContestEntryController.CheckContestEntries();
        if (ContestController.HasContestEntries())
            return true;
        if (!ContestController.CanStartContest(ContestController.CurrentContest))
        {
            ContestController.UpdateContestData(_ => { });
            return false;
        }
        if (!ContestEntryController.CanBuyEntries())
        {
            OutOfCoins.OpenDialog();
            return false;
        }
        return ContestEntryController.BuyContestEntry();
    }
}
