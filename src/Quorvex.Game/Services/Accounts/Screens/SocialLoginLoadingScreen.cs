/*
 * Decides on the first frame whether to show the login canvas, from the session number and any
 * account already present. The login buttons only start a login or open the register dialog; the
 * canvas goes when valid credentials are stored, by whichever route.
 */
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Services.Accounts.Screens;

/// <summary>
/// Invites a guest to sign in, on some sessions: the 3rd, 6th, 9th, 12th and 15th, and once after that. Only playing
/// as a guest or storing valid credentials takes it away.
/// </summary>
public sealed class SocialLoginLoadingScreen : Component
{
    const string SeenAfterSession15Key = "login_promopt_seen_after_session_15";

    public required Node LoginCanvas { get; init; }
    public required Label UpsellText { get; init; }

    /// <summary>
    /// From session 16 on the marker decides, not the number: a player without it is still due at
    /// session 20, while sessions 4 and 14 never are.
    /// </summary>
    public static bool IsDueInSession(int session) => session switch
    {
        3 or 6 or 9 or 12 or 15 => true,
        >= 16 => !Prefs.Has(SeenAfterSession15Key),
        _ => false,
    };

    public void OnFacebookLogin()
    {
        AppAudio.PlayClick();
        FacebookAuthenticator.Instance?.RequestLogin();
    }

    public void OnQuillonLogin()
    {
        AppAudio.PlayClick();
        ZyUIManager.Current.OpenCustomDialog<RegisterDialog>();
    }

    public void OnGuestLogin() => LoginCanvas.Active = false;

    protected override void OnFirstFrame()
    {
        UpsellText.Text = $"{AppConstants.FacebookFirstTimeLoginAward} FREE COINS WITH FIRST LOGIN!";
        var session = Prefs.GetInt(UserData.SessionKey, 1);
        LoginCanvas.Active = !HasAccount() && IsDueInSession(session);
        // Marked when shown, not when answered, so ignoring it in session 16 still means no
        // invitation in 17. A player who has an account leaves the marker unset.
        if (LoginCanvas.Active && session >= 16)
            Prefs.SetInt(SeenAfterSession15Key, 1);
    }

    protected override void OnEnabled() => WhileEnabled(Persistence.OnLoginCredentialsStored, () =>
    {
        if (LoginCanvas.Active && Persistence.LoginCredentials.IsValid)
            LoginCanvas.Active = false;
    });

    /// <summary>
    /// The Facebook login counts by itself, because a profile without an e-mail address leaves no
    /// stored credentials.
    /// </summary>
    static bool HasAccount() => Persistence.LoginCredentials.IsValid || Persistence.IsLoggedIntoFacebook();
}
