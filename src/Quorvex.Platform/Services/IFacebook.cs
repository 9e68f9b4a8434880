using System.Text.Json.Nodes;

namespace Quorvex.Platform.Services;

/// <summary>
/// Facebook: login, the player's profile, friends and pictures, and invitations. Its app events are
/// <see cref="IFacebookEvents"/>. Callbacks run on the main thread, never inside the call.
/// </summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Whether a user is logged in; a login is kept from one run to the next.</summary>
    bool IsLoggedIn { get; }

    /// <summary>Null while nobody is logged in.</summary>
    FacebookAccess? CurrentAccess { get; }

    string AppId { get; }

    /// <param name="ready">Called once the service has started, whether or not it could.</param>
    /// <param name="hidingApp">Called with false when the service covers the app, and true when it gives it back.</param>
    void Init(Action ready, Action<bool> hidingApp);

    /// <summary>Asks the player to log in and to grant the permissions. A refusal or cancel ends with nobody logged in.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> done);

    void LogOut();

    /// <param name="query">A Graph path with its query, such as "me?fields=name".</param>
    void Get(string query, Action<GraphReply> done);

    /// <summary>Lets the player invite friends to the game.</summary>
    void AppRequest(string message, Action<AppRequestResult> done);
}

/// <param name="Token">Never logged or shown.</param>
public sealed record FacebookAccess(string UserId, string Token, IReadOnlyList<string> Permissions)
{
    public override string ToString() => $"FacebookAccess {{ UserId = {UserId} }}";
}

/// <param name="RawResult">The reply as the service gave it; it may hold the token, so it is never logged.</param>
public sealed record FacebookLoginResult(bool Cancelled, string Error, string RawResult);

/// <param name="Result">The reply as JSON, when it is an object.</param>
/// <param name="Picture">PNG or JPEG bytes, for a picture query.</param>
public sealed record GraphReply(string RawResult, JsonObject? Result, byte[]? Picture, string Error, bool Cancelled);

public sealed record AppRequestResult(IReadOnlyList<string> Recipients, string RawResult);
