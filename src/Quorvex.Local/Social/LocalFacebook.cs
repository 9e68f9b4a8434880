/*
 * Answers Graph-style queries from profiles held on the device. Who is logged in is not a field:
 * it is worked out at each read from the token stored under SessionKey and the grant that the
 * profiles hold for it. Get splits a query into path and arguments, StandIn picks a proper, failed
 * or garbled outcome, and Answer builds the proper reply. Init has to come first, since
 * CurrentAccess stays null until its posted step has run.
 */
using System.Text.Json.Nodes;
using Quorvex.Platform.Services;

namespace Quorvex.Local.Social;

/// <summary>
/// Facebook on this device: its profiles are made here, it never asks for a password, and the friends of a profile are
/// the device's other profiles. A login is kept from one run to the next, as the service keeps it.
/// </summary>
public sealed partial class LocalFacebook : IFacebook
{
    const string SessionKey = "facebook-session";

    readonly StandIn standIn = new("Facebook");
    readonly FacebookProfiles profiles = new();

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => CurrentAccess is not null;

    /// <summary>
    /// Null before Init's posted step, and also when the stored token is missing, empty or without
    /// a grant. Revoking the grant therefore ends the login even while the token is still stored.
    /// </summary>
    public FacebookAccess? CurrentAccess =>
        IsInitialized && Secrets.Get(SessionKey) is { Length: > 0 } token && profiles.GrantOf(token) is { } grant
            ? new(grant.UserId, token, grant.Permissions) : null;

    public string AppId => Settings.Get("Keys:FacebookApp", "");

    /// <summary>Starts even while the network is down: the login is on the device.</summary>
    public void Init(Action ready, Action<bool> hidingApp)
    {
        this.hidingApp = hidingApp;
        // Posted so that ready runs after Init has returned. The flag is set before ready is
        // called, so ready can already read CurrentAccess.
        MainThread.Post(() =>
        {
            IsInitialized = true;
            ready();
        });
    }

    /// <summary>The account that a token was granted for, as the backend checks it.</summary>
    public (string Id, string Name)? Verify(string token) =>
        profiles.GrantOf(token) is { } grant && profiles.Get(grant.UserId) is { } profile ? (profile.Id, profile.Name) : null;

    public void LogOut()
    {
        // The grant goes first because the token is read from the store to find it. Deleting the
        // token first would leave the grant alive, and Verify would go on accepting the token.
        profiles.Revoke(Secrets.Get(SessionKey));
        Secrets.Delete(SessionKey);
    }

    public void Get(string query, Action<GraphReply> done)
    {
        var (path, arguments) = Split(query);
        // Answer runs inside the callback, so the stored session is read when the reply is made: a
        // LogOut in between turns it into an error. The garbled outcome is cut-off JSON with no
        // parsed result and no error text.
        standIn.Answer(() => done(Answer(path, arguments)), () => done(Failed("The network is unreachable.")),
            () => done(new("{\"data\":", null, [0x89, 0x50], "", false)));
    }

    GraphReply Answer(string path, IReadOnlyDictionary<string, string> arguments)
    {
        // A token in the query wins over the stored one. An empty "access_token=" counts as given,
        // so the stored one is not tried.
        var token = arguments.GetValueOrDefault("access_token") ?? Secrets.Get(SessionKey);
        if (profiles.GrantOf(token) is not { } grant || profiles.Get(grant.UserId) is not { } me)
            return Failed("An active access token must be used to query information about the current user.");

        // Outer slashes do not count: "/me/picture/" gives "me" and "picture". The order of the
        // cases matters: "me" comes before the case for any id, and "me/friends" without the
        // permission falls through to its own refusal.
        var segments = path.Trim('/').Split('/');
        return segments switch
        {
            ["me"] => Reply(new JsonObject
            {
                ["id"] = me.Id, ["name"] = me.Name, ["first_name"] = me.FirstName, ["last_name"] = me.LastName,
                ["email"] = grant.Permissions.Contains("email") && me.Email != "" ? me.Email : null,
            }),
            ["me", "picture"] => Picture(me.Id),
            ["me", "friends"] when grant.Permissions.Contains("user_friends") => Reply(new JsonObject
            {
                ["data"] = new JsonArray([.. Friends(me).Select(Entry)]),
            }),
            ["me", "friends"] => Failed("The user has not granted the user_friends permission."),
            [var id, "picture"] when profiles.Get(id) is not null => Picture(id),
            _ => Failed($"Unsupported get request: {path}"),
        };
    }

    IEnumerable<FacebookProfile> Friends(FacebookProfile me) => profiles.All.Where(profile => profile.Id != me.Id);

    static JsonNode Entry(FacebookProfile friend) => new JsonObject
    {
        ["id"] = friend.Id, ["first_name"] = friend.FirstName, ["name"] = friend.Name, ["last_name"] = friend.LastName,
        ["picture"] = new JsonObject { ["data"] = new JsonObject { ["width"] = 128, ["height"] = 128, ["url"] = "" } },
    };

    static GraphReply Reply(JsonObject result)
    {
        // A null value drops its key, so a withheld e-mail address is absent rather than null. The
        // keys are copied to a list first because removing while enumerating would throw.
        foreach (var key in result.Where(pair => pair.Value is null).Select(pair => pair.Key).ToList())
            result.Remove(key);
        return new(result.ToJsonString(), result, null, "", false);
    }

    static GraphReply Picture(string id) => new("", null, ProfilePicture.Png(id), "", false);

    static GraphReply Failed(string error) => new($"{{\"error\":{{\"message\":{System.Text.Json.JsonSerializer.Serialize(error)}}}}}", null, null, error, false);

    static (string Path, Dictionary<string, string> Arguments) Split(string query)
    {
        var mark = query.IndexOf('?');
        var arguments = new Dictionary<string, string>();
        if (mark >= 0)
        {
            foreach (var pair in query[(mark + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
            {
                var equals = pair.IndexOf('=');
                // Only the first "=" splits, and a pair without a name or without "=" is dropped.
                // "me/friends?limit=5&limit=9&x&q=a%3Db" gives the path "me/friends", limit "9"
                // (the last one wins) and q "a=b".
                if (equals > 0)
                    arguments[pair[..equals]] = Uri.UnescapeDataString(pair[(equals + 1)..]);
            }
        }
        return (mark >= 0 ? query[..mark] : query, arguments);
    }
}
