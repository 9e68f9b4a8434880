/*
 * Runs Sign in with Apple and hands its result to the app's own login. Two frames after the first,
 * Start fetches the platform's service; until then IsSupported is false, and Login only logs. From
 * then on the service is updated frame by frame, which lets its callbacks arrive. A credential
 * from Login or AttemptQuickLogin passes through Hand, which remembers the user id, and the next
 * start asks the service about that id.
 */
using System.Text;
using Quorvex.Game.Services.Accounts;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Social;

/// <summary>
/// Sign in with Apple: checks at start-up that a remembered account is still allowed, and runs the sign-in. Where the
/// platform has no Apple sign-in, it stops after asking.
/// </summary>
public sealed class AppleLogin : Singleton<AppleLogin>
{
    public const string APPLE_USER_KEY = "AppleUserId";

    IAppleSignIn? appleAuthManager;

    public static bool IsSupported => Instance?.appleAuthManager?.IsCurrentPlatformSupported == true;

    protected override void OnFirstFrame() => Run(Start());

    // Callbacks wait only where there is an Apple sign-in.
    protected override double SecondsUntilDue => IsSupported ? 0 : double.PositiveInfinity;

    protected override void OnFrame() => appleAuthManager?.Update();

    IEnumerable<Wait> Start()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        appleAuthManager = Outside.Get<IAppleSignIn>();
        if (!IsSupported)
            yield break;
        appleAuthManager.SetCredentialsRevoked(DeleteCredentials);
        if (Prefs.Has(APPLE_USER_KEY))
            appleAuthManager.GetCredentialState(Prefs.GetString(APPLE_USER_KEY), state =>
            {
                // Revoked and not found sign the player out, as does a failed query below; a state
                // without a case here changes nothing.
                switch (state)
                {
                    case AppleCredentialState.Revoked:
                        Log.Info("Credential state revoked");
                        DeleteCredentials();
                        break;
                    case AppleCredentialState.Authorized:
                        Log.Info("Apple User Authorised");
                        break;
                    case AppleCredentialState.NotFound:
                        Log.Info("Credentials not found");
                        DeleteCredentials();
                        break;
                }
            }, error =>
            {
                Log.Warning("Error while trying to get credential state " + error);
                DeleteCredentials();
            });
    }

    public void Login()
    {
        if (!IsSupported)
        {
            Log.Info("Sign in with Apple is not supported on this platform");
            return;
        }
        appleAuthManager?.LogIn(credential =>
        {
            if (credential is null)
            {
                Log.Info("Apple ID Credential is null");
                return;
            }
            // Name and email are taken only together: a credential without a full name yields
            // three empty strings, even if it carries an email.
            var (given, family) = credential.FullName ?? ("", "");
            Hand(credential, credential.FullName is null ? "" : credential.Email, given, family);
        }, error => Log.Info("Sign in with Apple did not complete: " + error));
    }

    /// <summary>
    /// Passes no name or email. Unlike in Login, an error here signs the player out, while a null
    /// credential is silently ignored.
    /// </summary>
    public void AttemptQuickLogin() => appleAuthManager?.QuickLogIn(credential =>
    {
        if (credential is not null)
            Hand(credential, "", "", "");
    }, error =>
    {
        Log.Warning("Quick Login Failed " + error);
        DeleteCredentials();
    });

    public void LogOut() => DeleteCredentials();

    public static void DeleteUserKey() => Prefs.Delete(APPLE_USER_KEY);

    public void DeleteCredentials()
    {
        Log.Info("DELETE APPLE ID CREDENTIALS");
        UserLogin.SignOut();
    }

    /// <summary>
    /// Code and token arrive as bytes and are passed on as UTF-8 text. The id is stored last, so a
    /// sign-in call that throws leaves no new id for the next start to check.
    /// </summary>
    static void Hand(AppleCredential credential, string email, string given, string family)
    {
        UserLogin.SignInWithApple(credential.UserId, Encoding.UTF8.GetString(credential.AuthorizationCode),
            Encoding.UTF8.GetString(credential.IdentityToken), email, given, family);
        Prefs.SetString(APPLE_USER_KEY, credential.UserId);
    }
}
