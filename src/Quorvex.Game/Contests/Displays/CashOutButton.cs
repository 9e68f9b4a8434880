using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.States;

namespace Quorvex.Game.Contests.Displays;

/// <summary>
/// On the table's button that leaves a round. It shows only in a contest and takes presses only between hands: a
/// round quit in the middle of a hand would have that hand drawn and paid into the wallet.
/// </summary>
public sealed class CashOutButton : ContestOnly
{
    Button Button => (Button)Node;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Button.Interactable = IsAtRest;
        WhileEnabled(StateManager.StateBegins, _ => Button.Interactable = IsAtRest);
        WhileEnabled(Button.Clicked, () =>
        {
            if (!IsAtRest)
                return;
            AppAudio.PlayClick();
            ZyUIManager.Current.OpenCustomDialog<ContestCashOutDialog>();
        });
    }

    static bool IsAtRest => GameScreen.InPlay?.IsAtRest ?? false;
}
