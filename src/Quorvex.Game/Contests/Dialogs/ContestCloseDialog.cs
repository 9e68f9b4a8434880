using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Menu;

namespace Quorvex.Game.Contests.Dialogs;

/// <summary>The tournament lobby's close button. Leaving it from the game menu with a round current pauses that round.</summary>
public sealed class ContestCloseDialog : ZyButtonCloseDialog
{
    protected override void OnClick()
    {
        base.OnClick();
        if (CloseOn != Trigger.OnClick || !ContestController.InContest || PokerGameMenu.Instance is not { Container.Active: true })
            return;
        ContestController.PauseSession();
        AppAudio.MuteBackgroundMusic(false);
    }
}
