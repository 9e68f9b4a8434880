using System.Text.Json.Nodes;

namespace Quorvex.Platform.Services;

/// <summary>
/// The game's backend: a player per device, leaderboards, purchase metrics, push tokens, test campaigns, the catalogue
/// and cloud scripts. Every call answers exactly once, on the main thread and never inside the call. Calls after a
/// login act for the player of that login.
/// </summary>
public interface IBackend
{
    /// <summary>A new anonymous player; it is not logged in.</summary>
    void CreatePlayer(Action<BackendPlayer> created, Action<BackendError> failed);

    void LogIn(string playerId, string secret, Action<BackendLogin> loggedIn, Action<BackendError> failed);

    /// <param name="createPlayer">Whether an account unknown to the backend gets a new player, or fails.</param>
    void LogInWithFacebook(string facebookToken, bool createPlayer, Action<BackendLogin> loggedIn, Action<BackendError> failed);

    /// <summary>Binds the Facebook account to the logged-in player.</summary>
    /// <param name="replace">Whether a Facebook account already bound to the player is replaced.</param>
    void LinkFacebook(string facebookToken, bool replace, Action<FacebookLink> linked, Action<BackendError> failed);

    /// <param name="service">"FCM", "APNS" or "ADM".</param>
    void RegisterPushToken(string service, string token, Action registered, Action<BackendError> failed);

    void AddPurchaseEvent(string item, float localCost, string localCurrency, Action added, Action<BackendError> failed);

    /// <summary>The first page of a leaderboard, best first.</summary>
    /// <param name="partitionKey">Null or empty for the whole board.</param>
    void GetScores(string key, string? partitionKey, Action<IReadOnlyList<BoardScore>> read, Action<BackendError> failed);

    /// <summary>The logged-in player's own score.</summary>
    void GetPlayerScore(string key, string? partitionKey, Action<long> read, Action<BackendError> failed);

    void AddScore(string key, int score, JsonObject data, Action<AddedScore> added, Action<BackendError> failed);

    /// <summary>The test, if any, to which the logged-in player is assigned.</summary>
    void GetActiveCampaigns(Action<AssignedTest?> read, Action<BackendError> failed);

    /// <param name="page">Counted from 1.</param>
    void GetMetadataDefinitions(
        string key, IReadOnlyList<string> tags, int page, Action<MetadataPage> read, Action<BackendError> failed);

    /// <summary>Runs a script of the backend's own for the logged-in player.</summary>
    void RunScript(string key, JsonObject? parameters, Action<JsonObject> output, Action<BackendError> failed);
}

/// <param name="Code">A name, such as "InvalidCredentials".</param>
/// <param name="Data">Details, where the service gives any.</param>
public sealed record BackendError(string Code, string Description, JsonObject? Data = null)
{
    public override string ToString() => $"{Code}: {Description}";
}

/// <param name="Secret">Never logged or shown.</param>
public sealed record BackendPlayer(string PlayerId, string Secret)
{
    public override string ToString() => $"BackendPlayer {{ PlayerId = {PlayerId} }}";
}

/// <param name="FacebookId">Empty for an anonymous login.</param>
public sealed record BackendLogin(string PlayerId, string CatalogVersion, string FacebookId = "", string FacebookName = "");

public sealed record FacebookLink(string FacebookId, string FacebookName);

/// <param name="Date">When the score was posted, in UTC.</param>
/// <param name="GlobalRank">Counted from 1.</param>
public sealed record BoardScore(JsonObject Data, DateTime Date, int GlobalRank, long Score);

/// <param name="Score">The player's score on the board after the post.</param>
/// <param name="GlobalTotal">How many players the board holds.</param>
public sealed record AddedScore(long Score, int GlobalTotal);

public sealed record AssignedTest(string Name, string TestGroup);

/// <param name="Items">Each an entry's key and its custom data.</param>
public sealed record MetadataPage(IReadOnlyList<(string Key, JsonObject CustomData)> Items, int Page, int PageSize, int Total);
