using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Web;

namespace Quorvex.Game.Services.Accounts;

// Signing in again with what the device keeps, for a player whose session was lost.
public static partial class UserLogin
{
    public static void SignInWithStoredCredentials()
    {
        if (!Persistence.IsLoggedIn())
            DoSignInWithStoredCredentials();
    }

    static void DoSignInWithStoredCredentials()
    {
        var credentials = Persistence.LoginCredentials;
        if (!credentials.IsValid || credentials.IsApple)
            return;
        if (credentials.IsFacebook)
        {
            SignInWithStoredFacebook(credentials);
            return;
        }
        NetworkRequest.SendPostRequest(APIEndpoints.GetUrl(APIEndpoints.Login), credentials, OnSignedWithQuillonResponse);
    }

    /// <summary>Takes the session and uploads the device's statistics; the record is not changed.</summary>
    static void OnSignedWithQuillonResponse(string text)
    {
        var reply = APIResponse.Build<LoginResponse>(text);
        if (!reply.Success || reply.Token == "")
        {
            OnLoginFailed.Raise(reply.Success ? "" : reply.Msg);
            return;
        }
        Persistence.LoginToken = reply.Token;
        UpdateUserDetails();
    }

    /// <summary>A signed-in player's start: the session is checked, or taken up again.</summary>
    static void ResumeAccount()
    {
        if (!Persistence.IsLoggedIn())
            SignInWithStoredCredentials();
        else if (Prefs.Has(FacebookLastNameMigratedKey))
            FetchUserDetails();
        else
        {
            Log.Info("Updating Facebook Last Name");
            MigrateFacebookFeatures();
        }
    }

    static void MigrateFacebookFeatures()
    {
        if (Persistence.LoginCredentials.IsFacebook)
            DoSignInWithStoredCredentials();
        else
            Prefs.SetInt(FacebookLastNameMigratedKey, 1);
    }
}
