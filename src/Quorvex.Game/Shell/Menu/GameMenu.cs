using Quorvex.Game.Meta.Social;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Shell.Menu;

/// <summary>The lobby: it lies over whatever game is loaded, and lives for the whole run.</summary>
public abstract class GameMenu : Singleton<GameMenu>
{
    const float HighlightDelay = 0.1f;

    /// <summary>Raised with true when the menu opens, and false when it closes.</summary>
    public static Signal<bool> OnStateChanged { get; } = new();

    /// <summary>Raised once, at the end of the menu's first frame.</summary>
    public static Signal OnMenuLoaded { get; } = new();

    /// <summary>All that shows of the menu; active while it is open.</summary>
    public required Node Container { get; init; }

    /// <summary>The invitation to log in. While no account is stored it names the award for the first login.</summary>
    public Label? FacebookLoginText { get; init; }

    public static bool IsOpen => Instance is { Container.Active: true };

    /// <summary>The game of the loaded scene, if there is one.</summary>
    public abstract Game? CurrentGame { get; }

    public virtual void Open()
    {
        UpdateHighlightedGameMenuItem();
        Container.Active = true;
        OnStateChanged.Raise(true);
    }

    public void Close()
    {
        Container.Active = false;
        OnStateChanged.Raise(false);
    }

    public void FacebookPressed()
    {
        AppAudio.PlayClick();
        FacebookAuthenticator.Instance?.RequestLogin();
    }

    public void FacebookFriendsPressed()
    {
        AppAudio.PlayClick();
        ZyUIManager.Current.OpenCustomDialog<SendGiftsDialog>();
    }

    public void FacebookInvitePressed()
    {
        AppAudio.PlayClick();
        Outside.Get<IShareSheet>().Share(
            AppConstants.InvitationSubject,
            $"Hey! Come play {AppConstants.AppName} with me! It's totally fun & FREE! {AppConstants.OneLinkURL}");
    }

    public abstract void UpdateHighlightedGameMenuItem();

    public abstract void LogGameStart(GameMenuItem item);

    protected abstract void DisableUnavailableGames();

    protected override void OnCreated() => Stage.Keep(Node);

    protected override void OnFirstFrame()
    {
        Close();
        if (!Persistence.LoginCredentials.IsValid)
            FacebookLoginText?.Text = $"LOGIN TO GET\n{AppConstants.FacebookFirstTimeLoginAward} FREE COINS";
        DisableUnavailableGames();
        Open();
        OnMenuLoaded.Raise();
    }

    protected static void OnLoadGame() => AppAudio.MuteBackgroundMusic(true);

    protected void UpdateAfter() => After(HighlightDelay, UpdateHighlightedGameMenuItem);
}
