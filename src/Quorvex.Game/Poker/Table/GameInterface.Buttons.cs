using Quorvex.Game.Contests;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Options;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Table;

// What the buttons do.
public partial class GameInterface
{
    /// <summary>How long the presses of a burst must pause before DEAL takes one again.</summary>
    const float BurstQuietSeconds = 0.4f;

    Routine? burst;

    /// <summary>
    /// A press that hurries a roll-up ends its burst of presses: JAM stays over DEAL until they pause, so that the presses
    /// meant for this game do not deal the next. A press after a roll-up that ended by itself deals at once.
    /// </summary>
    public bool InBurst => burst is { IsRunning: true };

    public virtual void JamPressed()
    {
        switch (StateManager.Current.ActiveState)
        {
            case Deal:
                Dealer.Current.DealInstantly();
                break;
            case Draw:
                Dealer.Current.DrawInstantly();
                break;
            case Rollup rollup:
                rollup.SkipRollup();
                ProlongBurst();
                break;
            case Idle when InBurst:
                ProlongBurst();
                break;
        }
    }

    void ProlongBurst()
    {
        burst?.Stop();
        burst = After(BurstQuietSeconds, () =>
        {
            if (StateManager.IsIn<Idle>())
                JamBtn.Active = false;
        });
    }

    static void MoreGamesPressed()
    {
        if (ContestController.InContest)
        {
            ContestController.LoadContestMenu();
            return;
        }
        AppAudio.MuteBackgroundMusic(false);
        if (PokerGameMenu.Instance is not { } menu)
            return;
        menu.Open();
        AdManager.Instance?.ShowInterstitial(AdManager.HOME_SCREEN, showOnLoad: false);
    }

    void OptionsPressed() => ZyUIManager.Current.OpenCustomDialog<SettingsDialog>()?.Dialog.CloseDelegate = () =>
    {
        VolumeBtn?.SetIndex(AppAudioSettings.Volume);
        SetCredits();
        CheckTrainerSettings();
    };

    void BindButtons()
    {
        WhileAlive(JamBtn.Clicked, JamPressed);
        Bind(DealBtn, StateManager.Current.BeginNextState);
        Bind(DrawBtn, StateManager.Current.BeginNextState);
        Bind(MoreGamesBtn, MoreGamesPressed);
        Bind(OptionsBtn, OptionsPressed);
        Bind(SeePaysBtn, () => ZyUIManager.Current.OpenCustomDialog<PayTableDialog>());
        Bind(BuyButton, () => ZyUIManager.Current.OpenCustomDialog<PurchaseDialog>());
        Bind(CreditsBtn, CreditsLabelPressed);
        Bind(SpeedBtn, GameSpeed, speed => GameSpeed = speed);
        Bind(VolumeBtn, AppAudioSettings.Volume, AppAudioSettings.SetVolume);
    }

    void Bind(Button? button, Action pressed)
    {
        if (button is null)
            return;
        WhileAlive(button.Clicked, () =>
        {
            AppAudio.PlayClick();
            pressed();
        });
    }

    void Bind(MultiStageButton? button, int stage, Action<int> changed)
    {
        if (button is null)
            return;
        button.SetIndex(stage);
        WhileAlive(button.StateChanged, index =>
        {
            changed(index);
            AppAudio.PlayClick();
        });
    }
}
