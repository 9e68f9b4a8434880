/*
 * Connects the settings controls to stored preferences and offers the ways out to dialogs, links,
 * invitations and quitting. Each time the component is enabled, Bind shows every toggle's stored
 * value and then listens for changes, so edits are stored at once and there is no separate save
 * step. The XP bar and trainer handlers do more than store: one tells the game screen in play, the
 * other shows or hides the reset button. Contest restrictions are applied once, on creation.
 */
using Quorvex.Game.Adviser;
using Quorvex.Game.Contests;
using Quorvex.Game.Meta.Social;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Screens;

namespace Quorvex.Game.Shell.Options;

/// <summary>The player's switches, each stored as it changes, and the ways on from the settings.</summary>
public sealed class SettingsInterface : Component
{
    public required Toggle LocalNotificationsToggle { get; init; }
    public required Toggle MusicToggle { get; init; }
    public required Toggle XpProgressBarToggle { get; init; }
    public required Toggle GoldTrainerToggle { get; init; }
    public required Toggle ProgressiveJackpotsToggle { get; init; }
    /// <summary>
    /// Its stage index is the volume level, wrapped by the stage count when shown: with four
    /// stages, a stored 3 shows stage 3 and a stored 4 shows stage 0.
    /// </summary>
    public required MultiStageButton VolumeButton { get; init; }
    public required Button ResetTrainerStats { get; init; }
    public required Button WhatsAppButton { get; init; }
    public required IReadOnlyList<Node> DisabledContestSettings { get; init; }

    public void OpenHelp() => Open<HelpDialog>();

    public void OnAbout() => Open<AboutDialog>();

    public void OpenStore() => Open<PurchaseDialog>();

    public void Quit() => Engine.Quit();

    /// <summary>
    /// Does nothing unless the stoplight is in use and an instance of it exists.
    /// </summary>
    public static void OnResetTrainerStats()
    {
        if (StoplightInterface.UseStoplight)
            StoplightInterface.Instance?.ResetStats();
    }

    public void LikeOnFacebook() => Links.Open(AppConstants.FacebookPageLink);

    public void OpenFacebook() => Utilities.OpenExternalUrl(AppConstants.MakerFacebookLink);

    public void OpenTwitter() => Utilities.OpenExternalUrl(AppConstants.MakerTwitterLink);

    /// <summary>
    /// Escaping keeps the invitation a single query value: "a &amp; b" is sent as "a%20%26%20b", so
    /// its ampersand cannot end the body early.
    /// </summary>
    public void OpenSMSInvite() => Links.Open("sms:?body=" + Uri.EscapeDataString(AppConstants.Invitation));

    public void OpenWhatsAppInvite() => Links.Open("whatsapp://send?text=" + Uri.EscapeDataString(AppConstants.Invitation));

    public void OpenEmailInvite() => SupportManager.SendShareEmail();

    protected override void OnCreated()
    {
        WhatsAppButton.Active = false;
        if (ContestController.InContest)
            foreach (var setting in DisabledContestSettings)
                setting.Active = false;
    }

    protected override void OnEnabled()
    {
        Bind(LocalNotificationsToggle, AppSettings.LocalNotifications, on => AppSettings.LocalNotifications = on);
        Bind(MusicToggle, AppAudioSettings.Music, AppAudioSettings.SetMusic);
        Bind(XpProgressBarToggle, AppSettings.GameScreenXpProgressBar, OnXpProgressBarToggled);
        Bind(GoldTrainerToggle, AppSettings.GoldTrainer, TrainerToggled);
        Bind(ProgressiveJackpotsToggle, AppSettings.ProgressiveJackpots, on => AppSettings.ProgressiveJackpots = on);
        // Bind sets the toggle silently, so TrainerToggled has not run yet and the button must be
        // matched to it here.
        ResetTrainerStats.Active = GoldTrainerToggle.IsOn;

        // The level beyond the button's last stage is silent, like the first.
        VolumeButton.SetIndex(AppAudioSettings.Volume % VolumeButton.Stages.Count);
        WhileEnabled(VolumeButton.StateChanged, level =>
        {
            // Stored before the click, so the click is requested with the new level already set.
            AppAudioSettings.Volume = level;
            AppAudio.PlayClick();
        });
    }

    static void Open<TDialog>() where TDialog : Component => ZyUIManager.Current.OpenCustomDialog<TDialog>();

    static void OnXpProgressBarToggled(bool on)
    {
        // Stored before the screen is told, because the call passes no value. With no game in
        // play, only the storing happens.
        AppSettings.GameScreenXpProgressBar = on;
        GameScreen.InPlay?.CheckXpProgressBarSettings();
    }

    void TrainerToggled(bool on)
    {
        AppSettings.GoldTrainer = on;
        ResetTrainerStats.Active = on;
    }

    // Silently: a setting can read as off while it is stored as on, and showing it must not store that.
    void Bind(Toggle toggle, bool isOn, Action<bool> changed)
    {
        toggle.SetSilently(isOn);
        WhileEnabled(toggle.Changed, changed);
    }
}
