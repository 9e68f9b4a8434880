using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Web;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Social;

/// <summary>
/// Starts Facebook, and with it the backend and analytics; drives the Facebook login and reads the player's profile and
/// friends. A player counts as logged in to Facebook while a Facebook token is stored.
/// </summary>
public sealed partial class FacebookAuthenticator : Singleton<FacebookAuthenticator>
{
    public const string IdKey = "facebook_id";
    public const string EmailKey = "facebook_email";
    public const string FriendsRefusedKey = "facebook_permission_denied_user_friends";
    public const string FriendCountKey = "facebook_game_friend_count";
    const string FriendsPermission = "user_friends";

    static readonly string[] ReadPermissions = ["public_profile", "email", FriendsPermission];

    /// <summary>Whether the start has run to its end: the backend and analytics are then up.</summary>
    public static bool IsInitialised { get; private set; }

    public static Signal OnAvailable { get; } = new();

    static IFacebook Sdk => Outside.Get<IFacebook>();

    /// <summary>The last friends query's entries, each with "id", "first_name", "name", "last_name" and "picture".</summary>
    public List<JsonObject> Friends { get; private set; } = [];

    public Dictionary<string, Sprite> FriendImages { get; } = [];

    public static bool IsLoggedInToFacebook() => SecurePrefs.Has(Persistence.FacebookTokenKey);

    public static int GetGameFriendCount() => Prefs.GetInt(FriendCountKey);

    public static void CallWhenInstanceAvailable(Action action)
    {
        if (Instance is not null)
        {
            action();
            return;
        }
        var once = new Subscriptions();
        once.Add(OnAvailable, () =>
        {
            once.Dispose();
            action();
        });
    }

    public static string GetDataValueForKey(JsonObject? entry, string key) =>
        entry?[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text
        : entry?[key] is { } other ? other.ToJsonString() : "";

    public List<JsonObject> GetPlayingFriends() => Friends;

    /// <param name="ended">Called when the attempt is over, however it went.</param>
    public void RequestLogin(Action? ended = null) => Sdk.LogIn(ReadPermissions, result =>
    {
        OnLoginRequestComplete(result);
        ended?.Invoke();
    });

    /// <summary>Forgets the Facebook login, whether or not the service still has a user.</summary>
    public void Logout()
    {
        SecurePrefs.Set(Persistence.FacebookTokenKey, null);
        if (!Sdk.IsLoggedIn)
            return;
        Sdk.LogOut();
        ProfilePicturePersistence.RemoveFromCache(PictureType.Facebook);
        Friends.Clear();
        FriendImages.Clear();
    }

    public void SendAppInvites() => Sdk.AppRequest("Come play this great game!", result =>
    {
        Log.Info("SendAppInvites result: " + result.Recipients.Count + " recipients");
        if (result.Recipients.Count == 0)
            Log.Info("SendAppInvites Canceled");
    });

    protected override void OnCreated()
    {
        // Harmless before the backend has started: until then it has no client to tell.
        GameServiceManager.Listen(Owned(new Subscriptions()));
        if (!Sdk.IsInitialized)
            Sdk.Init(OnFacebookInit, OnShowIntent);
        OnAvailable.Raise();
    }

    static void OnFacebookInit()
    {
        if (!Sdk.IsInitialized)
            return;
        GameServiceManager.InitGameService();
        Tallyx.Init();
        Outside.Get<IFacebookEvents>().Activate();
        if (Sdk is { IsLoggedIn: true, CurrentAccess: { } access })
        {
            GameServiceManager.LoginUsingFacebook(access.Token);
            Instance?.GetGameFriends();
        }
        else
            LoginOrCreateAnonUser();
        IsInitialised = true;
    }

    // The anonymous login needs the secret, so an id without one (left by a Facebook login) gets a new player.
    static void LoginOrCreateAnonUser()
    {
        if (GameServiceManager.IsAnonAccountCreated())
            GameServiceManager.LoginUsingAnonymous();
        else
            GameServiceManager.CreatePlayer();
    }

    /// <summary>Game time stands still while the service covers the app.</summary>
    internal static void OnShowIntent(bool appFocused) => GameTime.Scale = appFocused ? 1 : 0;

    void OnLoginRequestComplete(FacebookLoginResult result)
    {
        if (!Sdk.IsLoggedIn || Sdk.CurrentAccess is not { } access)
            return;
        Log.Info("App: " + Sdk.AppId);
        Log.Info("Facebook User Logged in with ID " + Redact.Id(access.UserId));
        Prefs.SetString(IdKey, access.UserId);
        SecurePrefs.Set(Persistence.FacebookTokenKey, access.Token);
        if (access.Permissions.Contains(FriendsPermission))
            Prefs.Delete(FriendsRefusedKey);
        else
            Prefs.SetInt(FriendsRefusedKey, 1);
        FetchUserDetails(access);
    }

    void FetchUserDetails(FacebookAccess access) => Sdk.Get("me?fields=name,email,first_name,last_name", reply =>
    {
        if (reply.Cancelled || reply.Error != "")
            return;
        if (Parse(reply.RawResult) is not { } profile)
            return;

        var email = GetDataValueForKey(profile, "email");
        var firstName = GetDataValueForKey(profile, "first_name");
        var lastName = GetDataValueForKey(profile, "last_name");
        if (email != "")
        {
            Prefs.SetString(EmailKey, email);
            UserLogin.SignInWithFacebook(access.UserId, email, access.Token, firstName, lastName);
        }
        else
        {
            if (lastName != "")
                Persistence.DisplayName = $"{firstName} {lastName[0]}.";
            OnProfileWithoutEmail();
            UserLogin.DoLoginComplete();
        }

        var token = SecurePrefs.Get(Persistence.FacebookTokenKey);
        if (!GameServiceManager.IsAnonAccountCreated() || GameServiceManager.IsFacebookLinked())
            GameServiceManager.LoginUsingFacebook(token);
        else
            GameServiceManager.LinkUsingFacebook(token, loginOnFail: true);
        GetGameFriends();
    });

    static JsonObject? Parse(string raw)
    {
        try
        {
            return StrictJson.Parse(raw) as JsonObject;
        }
        catch (JsonException fault)
        {
            Log.Error("Error deserializing JSON in facebook user details response.\nError: " + fault.Message);
            return null;
        }
    }

    void OnProfileWithoutEmail() => FetchProfilePicture(picture => UserLogin.OnUserImageDownloaded(picture, PictureType.Facebook));
}
