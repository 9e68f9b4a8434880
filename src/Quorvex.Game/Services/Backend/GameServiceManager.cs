using System.Text.Json.Nodes;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Notifications;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Services.Web;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Backend;

/// <summary>
/// The one way to the backend: the device's backend player, leaderboards, metrics and push tokens. Until
/// <see cref="InitGameService"/> there is no client, and each operation says so and stops. Failures are logged, never thrown.
/// </summary>
public static partial class GameServiceManager
{
    public const string RoyalFlushLeaderboardKey = "ROYAL_FLUSH_CLUB";
    public const string LevelLeaderboardKey = "PLAYER_LEVEL";

    public const string PlayerIdKey = "chilli_connect_id";
    const string PlayerSecretKey = "chilli_connect_secret";
    const string LinkedKey = "facebook_account_linked";

    static readonly DateTime ScoreEpoch = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Null until the client is made; it then lives for the run.</summary>
    public static IBackend? Client { get; private set; }

    /// <summary>A login or a link has succeeded in this run, and the player has not signed out since.</summary>
    public static bool LoggedIn { get; private set; }

    public static Signal OnFacebookLogin { get; } = new();

    public static Signal OnAnnoLogin { get; } = new();

    /// <summary>Raised after every successful link of a Facebook account to the logged-in player.</summary>
    public static Signal OnFacebookLinked { get; } = new();

    public static void InitGameService()
    {
        if (Client is not null)
            return;
        Client = Outside.Get<IBackend>();
        if (PushNotificationController.HasToken())
            TrySetPushNotificationToken(PushNotificationController.Token);
    }

    /// <summary>What the backend listens to: a new push token, and each login that may carry one to it.</summary>
    public static void Listen(Subscriptions listening)
    {
        listening.Add(PushNotificationController.OnTokenReceived, TrySetPushNotificationToken);
        listening.Add(OnFacebookLogin, TrySetPushNotificationToken);
        listening.Add(OnAnnoLogin, TrySetPushNotificationToken);
    }

    public static bool IsUserCreated() => Prefs.Has(PlayerIdKey);

    public static bool IsAnonAccountCreated() => Prefs.Has(PlayerIdKey) && SecurePrefs.Has(PlayerSecretKey);

    public static bool IsFacebookLinked() => Prefs.Has(LinkedKey);

    /// <summary>Makes a new anonymous player and logs in as it. Only after <see cref="InitGameService"/>.</summary>
    public static void CreatePlayer() => Call("CreatePlayer", client => client.CreatePlayer(player =>
    {
        Prefs.SetString(PlayerIdKey, player.PlayerId);
        SecurePrefs.Set(PlayerSecretKey, player.Secret);
        Prefs.Flush();
        LoginUsingAnonymous();
    }, error => Log.Info("ChilliConnect An error occurred while creating player: " + error.Description)));

    public static void LoginUsingAnonymous()
    {
        if (Client is null)
        {
            Log.Info("LoginUsingAnonamous: ChilliConnect not initialized");
            return;
        }
        if (!IsAnonAccountCreated())
        {
            Log.Info("LoginUsingAnonamous: ChilliConnect player not created");
            return;
        }
        var id = Prefs.GetString(PlayerIdKey);
        Log.Info("Try LoginUsingAnonamous for ChilliConnect ID:" + Redact.Id(id));
        Call("LogInUsingChilliConnect", client => client.LogIn(id, SecurePrefs.Get(PlayerSecretKey), login =>
        {
            LoggedIn = true;
            OnAnnoLogin.Raise();
            Log.Info("ChilliConnect Successfully logged in using anonymous!");
            Log.Info("ChilliConnect CatalogVersion " + login.CatalogVersion);
        }, LoginFailed));
    }

    public static void LoginUsingFacebook(string facebookAccessToken)
    {
        if (Client is null)
        {
            Log.Info("LoginUsingFacebook: ChilliConnect not initialized");
            return;
        }
        Log.Info("LoginUsingFacebook for ChilliConnect");
        Call("LogInUsingFacebook", client => client.LogInWithFacebook(facebookAccessToken, createPlayer: false, login =>
        {
            LoggedIn = true;
            Log.Info("ChilliConnect Successfully logged in using facebook! " + Redact.Names(login.FacebookName));
            Log.Info("FacebookId " + Redact.Id(login.FacebookId));
            Log.Info("ChilliConnectId " + Redact.Id(login.PlayerId));
            Log.Info("ChilliConnect CatalogVersion " + login.CatalogVersion);

            // The anonymous login needs its id beside its secret, so a stored pair is never split.
            if (!IsAnonAccountCreated())
                Prefs.SetString(PlayerIdKey, login.PlayerId);
            var level = UserLogin.GetUser().Level;
            Log.Info("Update player leaderboard " + level);
            UpdatePlayerLevelLeaderboard(level);
            Prefs.SetInt(LinkedKey, 1);
            OnFacebookLogin.Raise();
        }, LoginFailed));
    }

    /// <summary>Binds the Facebook account to this device's player; when that fails, may log in as the account's own.</summary>
    public static void LinkUsingFacebook(string facebookAccessToken, bool loginOnFail)
    {
        if (Client is null)
        {
            Log.Info("LinkUsingFacebook: ChilliConnect not initialized");
            return;
        }
        Log.Info("LinkUsingFacebook for ChilliConnect");
        Call("LinkUsingFacebook", client => client.LinkFacebook(facebookAccessToken, replace: true, link =>
        {
            LoggedIn = true;
            Log.Info("ChilliConnect Successfully linked account using facebook! " + Redact.Names(link.FacebookName));
            Log.Info("FacebookId " + Redact.Id(link.FacebookId));
            Prefs.SetInt(LinkedKey, 1);
            OnFacebookLinked.Raise();
        }, error =>
        {
            Log.Info("ChilliConnect An error occurred while linking facebook: " + error.Description);
            if (loginOnFail)
                LoginUsingFacebook(facebookAccessToken);
        }));
    }

    /// <summary>
    /// Stops what needs a login. A stored player bound to a Facebook account belongs to the player who signs out, with
    /// their scores and entries on the boards: the device lets it go and makes a new one, so whoever signs in next starts
    /// afresh, and that Facebook account logs in to its own player again.
    /// </summary>
    public static void SignOut()
    {
        LoggedIn = false;
        if (!IsFacebookLinked())
            return;
        Log.Info("The backend player bound to Facebook stays with its account; making a new one for this device");
        Prefs.Delete(LinkedKey);
        Prefs.Delete(PlayerIdKey);
        SecurePrefs.Set(PlayerSecretKey, null);
        if (Client is not null)
            CreatePlayer();
    }

    public static void AddIAPEvent(string item, float localCost, string localCurrency)
    {
        if (Client is null)
        {
            Log.Info("AddIAPEvent: ChilliConnect not initialized");
            return;
        }
        Call("AddIAPEvent", client => client.AddPurchaseEvent(item, localCost, localCurrency,
            () => Log.Info("Logged IAP Event to ChilliConnect: " + item),
            error => Log.Info("An error occurred while logging IAP event: " + error)));
    }

    /// <summary>Exactly one of the two callbacks is called, later, also when there is no client.</summary>
    public static void GetLeaderBoard(
        string key, string? partitionKey, Action<IReadOnlyList<BoardScore>>? aSuccessCallback, Action<BackendError>? anErrorCallback)
    {
        if (Client is null)
        {
            Log.Info("GetRoyalFlushLeaderboard: ChilliConnect not initialized");
            MainThread.Post(() => anErrorCallback?.Invoke(NotInitialized));
            return;
        }
        Call("AddScore", client => client.GetScores(key, string.IsNullOrEmpty(partitionKey) ? null : partitionKey,
            scores => aSuccessCallback?.Invoke(scores), error =>
            {
                Log.Info("An error occurred while adding a score: " + error);
                anErrorCallback?.Invoke(error);
            }), () => anErrorCallback?.Invoke(NotInitialized));
    }

    public static void GetRoyalFlushLeaderboard(Action<IReadOnlyList<BoardScore>>? success, Action<BackendError>? error) =>
        GetLeaderBoard(RoyalFlushLeaderboardKey, null, success, error);

    /// <summary>Posts a royal flush of a player signed in with Facebook. The score is the time, the win travels in the data.</summary>
    public static void UpdateRoyalFlushLeaderboard(long amount, string gameType, string familyType)
    {
        if (Client is null || !FacebookAuthenticator.IsLoggedInToFacebook())
            return;
        var score = (int)Math.Clamp(Math.Truncate((Clock.UtcNow - ScoreEpoch).TotalMinutes), 0, int.MaxValue);
        Call("AddScore", client => client.AddScore(RoyalFlushLeaderboardKey, score,
            GetUserLeaderBoardValues(amount, gameType, familyType), added =>
            {
                Log.Info("The high score is now: " + added.Score);
                Log.Info("The total users is now: " + added.GlobalTotal);
            }, error => Log.Info("An error occurred while adding a score: " + error.Description)));
    }

    /// <summary>The data posted with every score, in the order the boards read it.</summary>
    public static JsonObject GetUserLeaderBoardValues(long winnings, string? gameType, string? familyType)
    {
        var data = new JsonObject
        {
            ["avatar_url"] = UserLogin.GetUser().AvatarPath,
            ["display_name"] = Prefs.GetString("user_display_name", "Guest"),
            ["facebook_id"] = Prefs.GetString("facebook_id"),
            ["winnings"] = winnings,
        };
        if (!string.IsNullOrEmpty(gameType))
            data["game_type"] = gameType;
        if (!string.IsNullOrEmpty(familyType))
            data["family_type"] = familyType;
        data["date_time"] = Clock.UtcNow.Ticks;
        return data;
    }

    /// <summary>This edition keeps no level board.</summary>
    public static void UpdatePlayerLevelLeaderboard(int level)
    {
        if (Client is null || !FacebookAuthenticator.IsLoggedInToFacebook())
            return;
    }

    static BackendError NotInitialized => new("NotInitialized", "ChilliConnect not initialized");

    static void LoginFailed(BackendError error) => Log.Info("ChilliConnect An error occurred while logging in: " + error.Description);

    /// <summary>An argument the client refuses is logged, not thrown; <paramref name="refused"/> then answers for it.</summary>
    static void Call(string operation, Action<IBackend> request, Action? refused = null)
    {
        if (Client is not { } client)
            return;
        try
        {
            request(client);
        }
        catch (ArgumentException fault)
        {
            Log.Warning($"Error communicating to Game Server {operation}: {fault.Message}");
            if (refused is not null)
                MainThread.Post(refused);
        }
    }
}
