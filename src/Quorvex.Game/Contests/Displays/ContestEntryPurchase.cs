using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Contests.Rounds;

namespace Quorvex.Game.Contests.Displays;

/// <summary>What both start buttons do for a player without entries.</summary>
static class ContestEntryPurchase
{
    const string OutOfCoinsDialog = "OutOfCoinsDialog";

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
            OpenOutOfCoins();
            return false;
        }
        return ContestEntryController.BuyContestEntry();
    }

    public static void OpenOutOfCoins()
    {
        if (ZyAssetManager.Load(OutOfCoinsDialog) is { } template)
            ZyUIManager.Current.OpenDialog(template.Build);
        else
            Log.Warning("There is no out-of-coins dialog to open.");
    }
}
