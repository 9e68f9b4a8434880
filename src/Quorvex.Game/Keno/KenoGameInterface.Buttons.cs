/*
 * Turns button presses into steps of the round, the card display and the menus, and holds the
 * switches that make the controls usable or not. Handlers that belong to the pick phase ask
 * StateManager first, and erase and quick pick also wait until the card display is free. Bind
 * joins a button to its handler and adds the click sound.
 */
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Options;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno;

// What the buttons do. Start, erase and quick pick act in the pick phase alone.
public partial class KenoGameInterface
{
    public void StartPressed()
    {
        // BeginNextState also ends the draw, so a press let through in another phase would cut
        // that phase short.
        if (!StateManager.IsIn<Pick>())
            return;
        OnButtonPressed();
        StateManager.Current.BeginNextState();
    }

    public static void OnButtonPressed() => AppAudio.PlayClick();

    public void OnSetAutoplayActive(bool isAutoplay)
    {
        OnButtonPressed();
        AutoPlayEnabled = isAutoplay;
        // Switching on in the pick phase starts a round at once; otherwise only the flag changes,
        // and switching off interrupts nothing.
        if (isAutoplay && StateManager.IsIn<Pick>())
            StateManager.Current.BeginNextState();
    }

    public void ErasePressed()
    {
        if (!StateManager.IsIn<Pick>() || KenoCardDisplayController.Current.IsBusy)
            return;
        KenoCardDisplayController.Current.EraseAllPicks();
        KenoGame.Current.ClearLastGame();
        // Comes last, so that CanStart is read after the picks have gone.
        EnableStartButton(CanStart);
    }

    public virtual void QuickPickPressed()
    {
        if (!StateManager.IsIn<Pick>() || KenoCardDisplayController.Current.IsBusy)
            return;
        // Switched off before the routine starts; the callback passed to QuickPick switches them
        // on again.
        EnableQuickPickControls(false);
        Run(KenoCardDisplayController.Current.QuickPick(() => EnableQuickPickControls(true)));
    }

    /// <summary>What quick pick switches off while it marks, and on again once it has.</summary>
    protected virtual void EnableQuickPickControls(bool enabled)
    {
        EnableQuickPickButton(enabled);
        EnableEraseButton(enabled);
        // Start needs more than the end of the marking: it stays off while CanStart is false.
        EnableStartButton(enabled && CanStart);
    }

    /// <summary>
    /// Closing the dialog writes the credit meter afresh; without a manager or a dialog nothing is
    /// assigned.
    /// </summary>
    void OptionsPressed() => ZyUIManager.Instance?.OpenCustomDialog<SettingsDialog>()?.Dialog.CloseDelegate = SetCredits;

    static void MoreGamesPressed()
    {
        OnButtonPressed();
        AppAudio.MuteBackgroundMusic(false);
        if (GameMenu.Instance is not { } menu)
            return;
        // The advert is asked for only once there is a menu to open, whereas the music is unmuted
        // either way.
        menu.Open();
        AdManager.Instance?.ShowInterstitial(AdManager.HOME_SCREEN, showOnLoad: false);
    }

    void SpeedChanged(int index)
    {
        GameSpeedIndex = index;
        OnButtonPressed();
    }

    public void EnableStartButton(bool enabled)
    {
        if (StartButton is { } hold)
            hold.SetInteractable(enabled);
        else
            StartBtn.Interactable = enabled;
    }

    public void EnableBetButtons(bool enabled)
    {
        foreach (var button in BetBtns)
            button.SetInteractable(enabled);
    }

    /// <summary>
    /// Reaches the first matching button only, and does nothing on a screen without one.
    /// </summary>
    public void EnableBetMaxButton(bool enabled) =>
        BetBtns.FirstOrDefault(button => button.BetType is BetType.BetMax or BetType.KenoBetMaxPerCard)?.SetInteractable(enabled);

    public void EnableBetUpButton(bool enabled) =>
        BetBtns.FirstOrDefault(button => button.BetType is BetType.BetOne or BetType.KenoBetOnePerCard)?.SetInteractable(enabled);

    public virtual void EnableQuickPickButton(bool enabled) => QuickPickBtn?.Interactable = enabled;

    public virtual void EnableEraseButton(bool enabled) => EraseBtn?.Interactable = enabled;

    /// <summary>Betting and the ways off the screen, which a round in play closes.</summary>
    protected void SetNavigation(bool enabled)
    {
        // Controls that the screen lacks are null here and are skipped.
        foreach (var control in (ReadOnlySpan<Node?>)[MoreGamesBtn, SpeedBtn?.Node, OptionsBtn, SeePaysBtn])
            control?.Interactable = enabled;
        DenomBtn?.SetInteractable(enabled);
        EnableBetButtons(enabled);
    }

    /// <summary>
    /// The handler lasts as long as this component, not just while it is enabled, so binding a
    /// button twice would run its action twice a press.
    /// </summary>
    protected void Bind(Button? button, Action pressed)
    {
        if (button is null)
            return;
        WhileAlive(button.Clicked, () =>
        {
            OnButtonPressed();
            pressed();
        });
    }
}
