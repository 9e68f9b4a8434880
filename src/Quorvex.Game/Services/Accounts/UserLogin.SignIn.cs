using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Web;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Services.Accounts;

// Signing in to the web service, and deciding whose statistics the record then holds.
public static partial class UserLogin
{
    const string FirstSignInRewardedKey = "first_sign_in_rewarded";
    const string FacebookLastNameMigratedKey = "migrated_facebook_last_name";
    const string FailureTitle = "Something went wrong...";

    // One first-sign-in award a run, even while its dialog is still open and the mark not yet written.
    static bool firstSignInAwardOffered;

    public static void SignInWithEmail(string email, string pass, bool signup)
    {
        Persistence.LoginCredentials = email == "" || pass == "" ? null : new() { Username = email, Password = pass };
        Log.Info("login to Quillon using email - email " + Redact.Email(email));
        var request = new EmailLoginRequest
        {
            Email = email,
            Password = pass,
            IsSignup = signup ? 1 : 0,
            Vkey = Persistence.VKey,
            Stats = Statistics.Of(GetUser()),
        };
        NetworkRequest.SendPostRequest(APIEndpoints.GetUrl(APIEndpoints.UniversalLogin), request, text => SignedInWithEmailResponse(text, signup));
    }

    static void SignedInWithEmailResponse(string text, bool signup)
    {
        var reply = APIResponse.Build<EmailLoginResponse>(text);
        if (IsSoundSignIn(reply))
        {
            Log.Info("Email Login Response message " + reply.Msg);
            ProcessSignIn(reply.Msg, reply, UserLoginMethod.Email, deviceWins: false);
            if (signup)
                OnRegistrationSuccess.Raise();
            return;
        }

        var reason = reply is { Success: false, Msg: not ("signup" or "login") } ? reply.Msg : "";
        ShowNotice(FailureTitle, "Sign in with Quillon failed. Please try again.");
        if (signup)
        {
            Log.Info("Signup in with Email failed " + reason);
            OnRegistrationFailed.Raise(reason);
        }
        else
        {
            Log.Info("Logging in with Email failed " + reason);
            OnLoginFailed.Raise(reason);
        }
        SignOut();
    }

    /// <summary>A reply without a session, or with a verdict that is neither "signup" nor "login", signs nobody in.</summary>
    static bool IsSoundSignIn(LoginResponse reply) => reply is { Success: true, Token: not "", Msg: "signup" or "login" };

    /// <param name="deviceWins">For an account that exists, the device's statistics are kept and uploaded, with no question.</param>
    static void ProcessSignIn(string msg, LoginResponse reply, UserLoginMethod method, bool deviceWins)
    {
        Log.Info("Processing sign in: " + method.ToString().ToLowerInvariant());
        Persistence.LoginToken = reply.Token;
        var accountStats = reply.ToUserData();
        if (method == UserLoginMethod.Facebook)
        {
            Prefs.SetInt(FacebookLastNameMigratedKey, 1);
            Prefs.Flush();
        }

        if (msg == "signup")
        {
            Tallyx.LogRegistrationComplete(method);
            SetPlayerStats(accountStats);
            if (method == UserLoginMethod.Facebook)
                FetchFacebookPicture();
            else
            {
                Persistence.DisplayName = reply.FormattedName;
                DownloadQuillonUserImage(accountStats.AvatarPath);
            }
            DoLoginComplete();
            return;
        }

        var deviceStats = new UserData().CopyFrom(GetUser());
        if (deviceWins)
        {
            SetPlayerStats(deviceStats, migrate: true);
            return;
        }

        Log.Info("exising account detected");
        Action<UserData, bool> choice = method == UserLoginMethod.Facebook ? UseCloudFacebookStats : UseCloudQuillonStats;
        if (ZyUIManager.Instance?.OpenCustomDialog<AccountMergeDialog>() is { } merge)
            merge.LoadStats(deviceStats, accountStats, choice, CancelSignIn);
    }

    /// <summary>Ends a sign-up: the first one on this device earns coins, paid as its dialog closes.</summary>
    public static void DoLoginComplete()
    {
        if (!Prefs.Has(FirstSignInRewardedKey) && !firstSignInAwardOffered)
        {
            firstSignInAwardOffered = true;
            if (ZyUIManager.Instance?.OpenCustomDialog<FirstLoginAwardDialog>() is { } award)
                award.Dialog.CloseDelegate = PayFirstSignInAward;
            else
            {
                PayFirstSignInAward();
            }
        }
        AnnounceLogin();
    }

    // The coins and the mark that says they were paid go in the same frame.
    static void PayFirstSignInAward()
    {
        CreditManager.AddCoins(AppConstants.FacebookFirstTimeLoginAward);
        Prefs.SetInt(FirstSignInRewardedKey, 1);
    }

    /// <summary>The merge dialog's choice: the account's statistics replace the device's.</summary>
    public static void UseCloudQuillonStats(UserData stats, bool migrate)
    {
        Persistence.DisplayName = stats.FormattedName;
        DownloadQuillonUserImage(stats.AvatarPath);
        SetPlayerStats(stats, migrate);
    }

    /// <summary>The merge dialog's cancel.</summary>
    public static void CancelSignIn() => SignOut();

    static void ShowNotice(string title, string text) =>
        ZyUIManager.Instance?.OpenCustomDialog<GenericDialog>()?.SetNotification(title, text);
}
