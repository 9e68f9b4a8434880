using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Services.Web;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Accounts;

// Signing in to the web service with a Facebook login.
public static partial class UserLogin
{
    static readonly string[] FacebookReadPermissions = ["public_profile", "email", "user_friends"];

    /// <summary>The Facebook sign-in in flight re-signs an account stored on this device, so the device's statistics win.</summary>
    static bool facebookMigrationLogin;

    public static void SignInWithFacebook(string facebookId, string email, string facebookToken, string firstName, string lastName)
    {
        Persistence.LoginCredentials = email == "" ? null : new() { IsFacebook = true, Username = email, SocialId = facebookId };
        Log.Info($"login to Quillon using facebook - email {Redact.Email(email)} id {Redact.Id(facebookId)} name {Redact.Name(firstName)} {Redact.Name(lastName)}");
        var request = new FacebookLoginRequest
        {
            FacebookId = facebookId,
            FacebookToken = facebookToken,
            Email = email,
            FirstName = firstName,
            LastName = lastName,
            Vkey = Persistence.VKey,
            Stats = Statistics.Of(GetUser()),
        };
        NetworkRequest.SendPostRequest(APIEndpoints.GetUrl(APIEndpoints.UniversalLogin), request, SignInWithFacebookResponse);
    }

    /// <summary>A refusal changes nothing. Any reply ends the re-sign-in it was for, so the next sign-in asks again.</summary>
    static void SignInWithFacebookResponse(string text)
    {
        var deviceWins = facebookMigrationLogin;
        facebookMigrationLogin = false;
        var reply = APIResponse.Build<FacebookLoginResponse>(text);
        if (!IsSoundSignIn(reply))
            return;

        Log.Info("Facebook Login Response message " + reply.Msg);
        if (reply.LastName == "")
        {
            if (reply.FormattedName != "")
                Persistence.DisplayName = reply.FormattedName;
        }
        else
            Persistence.DisplayName = $"{reply.FirstName} {reply.LastName[0]}.";
        ProcessSignIn(reply.Msg, reply, UserLoginMethod.Facebook, deviceWins);
    }

    /// <summary>The merge dialog's choice for a Facebook sign-in.</summary>
    public static void UseCloudFacebookStats(UserData stats, bool migrate)
    {
        FetchFacebookPicture();
        SetPlayerStats(stats, migrate);
    }

    static void FetchFacebookPicture() =>
        FacebookAuthenticator.Instance?.FetchProfilePicture(picture => OnUserImageDownloaded(picture, PictureType.Facebook));

    /// <summary>Logs in to Facebook again, asks for the player's names, and signs in with the device's statistics winning.</summary>
    static void SignInWithStoredFacebook(LoginCredentials stored)
    {
        var facebook = Outside.Get<IFacebook>();
        facebook.LogIn(FacebookReadPermissions, _ =>
        {
            if (!facebook.IsLoggedIn || facebook.CurrentAccess is not { } access)
                return;

            // Someone else's Facebook login must not carry this account's id and address.
            if (access.UserId != stored.SocialId)
            {
                Log.Warning("The Facebook login is another user's than the stored account's; it is not used to sign in.");
                return;
            }
            Log.Info("App: " + facebook.AppId);
            Log.Info("Facebook User Logged in with ID " + Redact.Id(access.UserId));
            Prefs.SetString(FacebookAuthenticator.IdKey, access.UserId);
            SecurePrefs.Set(Persistence.FacebookTokenKey, access.Token);
            facebook.Get("me?fields=name,email,first_name,last_name", reply =>
            {
                if (reply.Result is not { } profile || !Persistence.IsLoggedIntoFacebook())
                    return;
                Log.Info("Migrating Facebook User " + Redact.Id(stored.SocialId));
                facebookMigrationLogin = true;
                SignInWithFacebook(stored.SocialId, stored.Username, SecurePrefs.Get(Persistence.FacebookTokenKey),
                    FacebookAuthenticator.GetDataValueForKey(profile, "first_name"), FacebookAuthenticator.GetDataValueForKey(profile, "last_name"));
            });
        });
    }
}
