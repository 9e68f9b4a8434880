/*
 * Posts an Apple identity, with the device's key and current statistics, to the universal login
 * endpoint and handles the reply. A sound reply goes on to ProcessSignIn without precedence for
 * the device's statistics, unlike a Facebook re-sign-in. Other replies end in the log or in a
 * notice.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Web;

namespace Quorvex.Game.Services.Accounts;

// Signing in to the web service with the platform's own sign-in service.
public static partial class UserLogin
{
    public static void SignInWithApple(string appleId, string authorizationCode, string identityToken, string email, string firstName, string lastName)
    {
        // Replaced before the request goes out, so the credentials do not wait for the service's
        // verdict, and the failure branches below leave them as they are. An empty address stores
        // null instead.
        Persistence.LoginCredentials = email == "" ? null : new() { IsApple = true, Username = email, SocialId = appleId };
        var request = new AppleNewSignInRequest
        {
            AppleId = appleId,
            AppleAuthorizationCode = authorizationCode,
            AppleIdentityToken = identityToken,
            Vkey = Persistence.VKey,
            Stats = Statistics.Of(GetUser()),
            Email = email,
            FirstName = firstName,
            LastName = lastName,
        };
        NetworkRequest.SendPostRequest(APIEndpoints.GetUrl(APIEndpoints.UniversalLogin), request, SignInWithAppleResponse);
    }

    /// <summary>A failure reaches the player only when the service wrote them a note.</summary>
    static void SignInWithAppleResponse(string text)
    {
        var reply = APIResponse.Build<AppleLoginResponse>(text);
        if (IsSoundSignIn(reply))
            ProcessSignIn(reply.Msg, reply, UserLoginMethod.Apple, deviceWins: false);
        else if (reply.Usernote == "")
            Log.Info("Sign In With Apple failed: " + Redact.Secrets(text));
        else
            ShowNotice(FailureTitle, "Sign In With Apple failed:\n" + reply.Usernote);
    }
}
