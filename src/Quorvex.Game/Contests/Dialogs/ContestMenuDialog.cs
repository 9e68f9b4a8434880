/*
 * Fits itself to the cached contest when created: it finds the menu group for the contest's game
 * and shows just the items whose family that group offers. Without a contest or a matching group
 * it closes at once. Clicks on the items come to ButtonClickOverride, which loads the game.
 */
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Contests.Dialogs;

/// <summary>A chooser of the pay schedules that the menu offers for the contest's game. Nothing in this edition opens it.</summary>
public sealed class ContestMenuDialog : Component
{
    public required GameLogo Logo { get; init; }
    public required IReadOnlyList<PokerGameMenuItem> Games { get; init; }

    public void ButtonClickOverride(PokerGameMenuItem item)
    {
        if (Loading.IsLoading || ContestController.CurrentContest is not { } contest)
            return;
        // The game comes from the contest; the clicked item decides only the pay schedule.
        Loading.Load(GameManagement.GetGameLoadInfo(contest.Game), item.FamilyType, 0, () =>
        {
            PokerGameMenu.Instance?.LogGameStart(item);
            // The dialog may already be gone when the load calls back, and then must not be closed
            // again.
            if (!IsDestroyed)
                this.CloseDialog();
        });
    }

    protected override void OnCreated()
    {
        var contest = ContestController.CurrentContest;
        var group = PokerGameMenu.Instance?.GameGroups.FirstOrDefault(tab => tab.Game == contest?.Game);
        if (contest is null || group is null)
        {
            Log.Info($"No game family config for contest game {contest?.Game}");
            this.CloseDialog();
            return;
        }
        var families = group.GetFamilies();
        foreach (var item in Games)
        {
            item.SetActiveGame(false);
            item.Node.Active = families.Contains(item.FamilyType);
            item.ClickOverride = ButtonClickOverride;
        }
        // Reached only when the dialog stays open, so the early close above leaves the music
        // alone.
        AppAudio.MuteBackgroundMusic(true);
        Logo.SetGameLogo(contest.Game);
    }
}
