using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Shell.Menu;

/// <summary>The lobby's top bar, which shows while the menu is open. It also welcomes a new player.</summary>
public sealed class MastheadController : Singleton<MastheadController>
{
    const float WelcomeDelay = 1;
    const float CountSeconds = 0.5f;

    public required CreditCounter CreditCounter { get; init; }

    /// <summary>The drop-down menu.</summary>
    public required Node MenuObject { get; init; }

    public required Func<Node> WelcomeDialog { get; init; }

    public void MenuPressed()
    {
        AppAudio.PlayClick();
        MenuObject.Active = !MenuObject.Active;
    }

    /// <summary>For the buttons of the bar and the entries of its menu.</summary>
    public void OpenPressed<TDialog>() where TDialog : Component
    {
        AppAudio.PlayClick();
        MenuObject.Active = false;
        ZyUIManager.Current.OpenCustomDialog<TDialog>();
    }

    protected override void OnCreated() => MenuObject.Active = false;

    protected override void OnEnabled()
    {
        WhileEnabled(CreditManager.OnCreditsChange, credits => CreditCounter.TweenToValue(credits, CountSeconds));
        WhileEnabled(GameMenu.OnStateChanged, GameMenuOpened);
        WhileEnabled(UserLogin.OnLogin, UpdateUser);
        WhileEnabled(UserLogin.OnLogout, UpdateUser);
    }

    // Not when it is enabled: the session may not have been counted by then.
    protected override void OnFirstFrame()
    {
        UserLogin.MigrateAndResume();
        UpdateUser();
        if (UserData.GetSessionCount() == 1 && Track.GetUserCohort() == 1)
            After(WelcomeDelay, () => ZyUIManager.Current.OpenDialog(WelcomeDialog));
    }

    void UpdateUser() => CreditCounter.SetValue(CreditManager.Credits);

    // Hidden but not switched off, so that the meter and the player's panel keep up with the game.
    void GameMenuOpened(bool open)
    {
        (Node.Alpha, Node.InputLocked) = (open ? 1 : 0, !open);
        if (!open)
            MenuObject.Active = false;
    }
}
