using System.Security.Cryptography;
using Quorvex.Local.Social;
using Quorvex.Platform.Services;

namespace Quorvex.Local.Backend;

/// <summary>
/// The backend on this device: its players, boards and scripts are kept in the save, and a call acts for the player of
/// the last login. It knows only the players of this device.
/// </summary>
public sealed partial class LocalBackend(LocalFacebook facebook) : IBackend
{
    const string CatalogVersion = "1";

    readonly StandIn standIn = new("Backend");
    readonly Records<StoredPlayer> players = new("backend-players");
    readonly Records<StoredPurchase> purchases = new("backend-purchases");
    /// <summary>
    /// Keyed by player, so a later registration replaces the earlier one, even for another service.
    /// </summary>
    readonly Records<StoredPushToken> pushTokens = new("backend-push-tokens");

    /// <summary>The player of the last login in this run.</summary>
    string? session;

    public Leaderboards Boards { get; } = new();

    public IReadOnlyList<string> PlayerIds => players.Keys;

    /// <summary>
    /// Leaves the session as it was: the caller has to log in with the id and secret it receives.
    /// </summary>
    public void CreatePlayer(Action<BackendPlayer> created, Action<BackendError> failed) => standIn.Answer(() =>
    {
        var id = Rng.NewGuid();
        // 32 random bytes become 64 hex characters. Only their digest is stored, so the secret
        // cannot be read back later and the caller must keep it.
        var secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        players.Put(id, new(Digest.Of(secret), null, "", Clock.UtcNow));
        created(new(id, secret));
    }, () => failed(Unreachable));

    public void LogIn(string playerId, string secret, Action<BackendLogin> loggedIn, Action<BackendError> failed) => standIn.Answer(() =>
    {
        // An unknown player and a wrong secret get the same error, and neither touches the session
        // of an earlier login.
        if (players.Get(playerId) is { } player && Digest.Matches(player.SecretHash, secret))
        {
            // Set before the callback, so calls made from inside it already act for this player.
            session = playerId;
            loggedIn(new(playerId, CatalogVersion));
        }
        else
            failed(new("InvalidCredentials", "The player id or secret is not valid."));
    }, () => failed(Unreachable));

    public void LogInWithFacebook(string facebookToken, bool createPlayer, Action<BackendLogin> loggedIn, Action<BackendError> failed) =>
        standIn.Answer(() =>
        {
            if (facebook.Verify(facebookToken) is not { } account)
            {
                failed(InvalidToken);
                return;
            }
            // The first match is enough because an account belongs to one player at most: a player
            // is created here only when no match exists, and LinkFacebook refuses an account that
            // another player holds.
            var id = players.Keys.FirstOrDefault(key => players.Get(key)?.FacebookId == account.Id);
            if (id is null && !createPlayer)
            {
                failed(new("FacebookAccountNotLinked", "No player is bound to this Facebook account."));
                return;
            }
            if (id is null)
            {
                id = Rng.NewGuid();
                // A secret that nobody holds: this player comes in through Facebook alone.
                var secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
                players.Put(id, new(Digest.Of(secret), account.Id, account.Name, Clock.UtcNow));
            }
            session = id;
            loggedIn(new(id, CatalogVersion, account.Id, account.Name));
        }, () => failed(Unreachable));

    /// <summary>
    /// The checks run in order: the token, the session, another player's claim, then the player's
    /// own earlier link. The replace flag lifts only the last, so it can swap the player's account
    /// but cannot take one from another player. Linking the same account again needs no flag and
    /// refreshes the stored name.
    /// </summary>
    public void LinkFacebook(string facebookToken, bool replace, Action<FacebookLink> linked, Action<BackendError> failed) =>
        standIn.Answer(() =>
        {
            if (facebook.Verify(facebookToken) is not { } account)
                failed(InvalidToken);
            else if (session is null || players.Get(session) is not { } player)
                failed(NotLoggedIn);
            else if (players.Keys.Any(key => key != session && players.Get(key)?.FacebookId == account.Id))
                failed(new("FacebookAccountAlreadyLinked", "The Facebook account belongs to another player."));
            else if (player.FacebookId is not null && player.FacebookId != account.Id && !replace)
                failed(new("PlayerAlreadyLinked", "The player is bound to another Facebook account."));
            else
            {
                players.Put(session, player with { FacebookId = account.Id, FacebookName = account.Name });
                linked(new(account.Id, account.Name));
            }
        }, () => failed(Unreachable));

    public void RegisterPushToken(string service, string token, Action registered, Action<BackendError> failed) =>
        WhenLoggedIn(failed, player =>
        {
            pushTokens.Put(player, new(service, Digest.Of(token)));
            registered();
        });

    public void AddPurchaseEvent(string item, float localCost, string localCurrency, Action added, Action<BackendError> failed) =>
        WhenLoggedIn(failed, player =>
        {
            // Each event gets a fresh key, so reporting the same purchase twice keeps two records.
            purchases.Put(Rng.NewGuid(), new(player, item, localCost, localCurrency, Clock.UtcNow));
            added();
        });

    /// <summary>Answers for the logged-in player, or fails when there is none.</summary>
    void WhenLoggedIn(Action<BackendError> failed, Action<string> act, Action? garbage = null) => standIn.Answer(() =>
    {
        // The session is read when the answer runs, not when the call was made, so a login
        // answered in between decides which player is meant.
        if (session is { } player)
            act(player);
        else
            failed(NotLoggedIn);
    }, () => failed(Unreachable), garbage);

    static BackendError Unreachable => new("Unreachable", "The backend could not be reached.");

    static BackendError NotLoggedIn => new("NotLoggedIn", "No player is logged in.");

    static BackendError InvalidToken => new("InvalidFacebookToken", "The Facebook token is not valid.");
}
