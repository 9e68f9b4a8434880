using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Game.Shell.Audio;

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
        Button.Interactable = StateManager.IsIn<Idle>();
        WhileEnabled(StateManager.StateBegins, state => Button.Interactable = state is Idle);
        WhileEnabled(Button.Clicked, () =>
        {
            if (!StateManager.IsIn<Idle>())
                return;
            AppAudio.PlayClick();
            ZyUIManager.Current.OpenCustomDialog<ContestCashOutDialog>();
        });
    }
}
