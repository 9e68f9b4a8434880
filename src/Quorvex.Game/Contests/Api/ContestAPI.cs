/*
 * Connects the contest screens to the backend's contest catalogue, scripts and scores. Initialise
 * comes first: it sets up at once when the backend is logged in, or else keeps the callback until
 * OnLogin sees a login and calls it again. Setting up creates apiService, which the catalogue and
 * script requests go through, and starts raising the can-play signal on account changes. Answers
 * come back through callbacks.
 */
using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Backend;

namespace Quorvex.Game.Contests.Api;

/// <summary>
/// The contests of the game's backend. It waits for the backend login, and from then on stays ready for the run.
/// Before that, requests are dropped without an answer. It listens to the logins until it is disposed.
/// </summary>
public sealed class ContestAPI : IContestAPI, IDisposable
{
    public const string LeaderBoardKey = "CONTEST";
    const string ContestTag = "CONTEST_ACTIVE";

    readonly Signal<bool> onAvailabilityChanged = new();
    readonly Signal<bool> onCanPlayChanged = new();
    /// <summary>
    /// Callbacks given before the login; OnLogin empties the list and runs each once.
    /// </summary>
    readonly List<Action> loginCallbacks = [];
    /// <summary>
    /// The first set lasts only until set-up is done, and the second starts there and lasts until
    /// Dispose.
    /// </summary>
    readonly Subscriptions waitingForLogin = new(), following = new();
    /// <summary>
    /// Null until Initialise succeeds, which is how the request methods know to drop a call.
    /// </summary>
    ContestScriptService? apiService;

    public bool IsInitialised { get; private set; }

    public SignalBase<Action<bool>> OnAvailabilityChanged => onAvailabilityChanged;

    public SignalBase<Action<bool>> OnCanPlayChanged => onCanPlayChanged;

    /// <summary>Contests need the web account, the backend login and the Facebook link, all three.</summary>
    public bool CanPlay() => UserLogin.IsUserSignedIn() && GameServiceManager.LoggedIn && GameServiceManager.IsFacebookLinked();

    public bool IsAvailable() => GameServiceManager.LoggedIn;

    /// <summary>
    /// Nothing resets this after a logout, whereas IsAvailable follows the present login.
    /// </summary>
    public bool CanRequest() => IsInitialised;

    public void Dispose()
    {
        waitingForLogin.Dispose();
        following.Dispose();
    }

    /// <summary>
    /// Raises the present value without checking that it differs from the last, so listeners can
    /// get the same value twice.
    /// </summary>
    public void TriggerCanPlayChanged() => onCanPlayChanged.Raise(CanPlay());

    public void Initialise(Action? callback)
    {
        if (IsInitialised)
        {
            callback?.Invoke();
            return;
        }
        if (!GameServiceManager.LoggedIn)
        {
            // Without a callback nothing is subscribed, so a later login does not set this up by
            // itself; the caller has to call again.
            if (callback is null)
                return;
            // Subscribes only for the first waiting caller; otherwise each further call would add
            // the handlers again.
            if (waitingForLogin.IsEmpty)
            {
                waitingForLogin.Add(UserLogin.OnLogin, OnLogin);
                waitingForLogin.Add(GameServiceManager.OnFacebookLogin, OnLogin);
                waitingForLogin.Add(GameServiceManager.OnAnnoLogin, OnLogin);
            }
            if (!loginCallbacks.Contains(callback))
                loginCallbacks.Add(callback);
            return;
        }

        apiService = new();
        // Set before the signals are raised, so a listener that sends a request or calls
        // Initialise again finds everything ready.
        IsInitialised = true;
        waitingForLogin.Dispose();
        following.Add(GameServiceManager.OnFacebookLogin, TriggerCanPlayChanged);
        following.Add(GameServiceManager.OnFacebookLinked, TriggerCanPlayChanged);
        following.Add(UserLogin.OnLogin, TriggerCanPlayChanged);
        following.Add(UserLogin.OnLogout, TriggerCanPlayChanged);
        onAvailabilityChanged.Raise(GameServiceManager.LoggedIn);
        onCanPlayChanged.Raise(CanPlay());
        callback?.Invoke();
    }

    /// <summary>Pages through the catalogue until a running contest is found. The clock is read afresh for each page.</summary>
    public void GetCurrentContest(Action<ContestData?> callback)
    {
        if (apiService is not { } service)
            return;
        Log.Info($"Get contest metadata {LeaderBoardKey} {ContestTag}");
        RequestPage(1);

        // Asks for one page at a time, the next only from within the reply to the last. With 45
        // contests at 20 a page, pages 1 and 2 reach 20 and 40, and page 3 reaches 60 and ends the
        // search.
        void RequestPage(int page) => service.GetMetadata(LeaderBoardKey, [ContestTag], page, ContestData.From, reply =>
        {
            // A missing reply gives the caller the same null as a catalogue with no running
            // contest.
            if (reply is null)
            {
                callback(null);
                return;
            }
            var now = Clock.UtcNow;
            // Items can be null, hence the null check; the first running contest in catalogue
            // order wins.
            if (reply.Items.FirstOrDefault(item => item?.IsRunningAt(now) == true) is { } running)
            {
                Log.Info($"Current contest {running.ID}");
                callback(running);
                return;
            }

            // An empty page, or a page size of 0, would otherwise ask for ever.
            if (reply.Items.Count == 0 || reply.PageSize <= 0 || reply.Page * reply.PageSize >= reply.Total)
                callback(null);
            else
                RequestPage(page + 1);
        });
    }

    public void SubmitScore(ContestData contest, int score, Action<ContestSubmitScoreResponse> callback)
    {
        if (apiService is not { } service)
            return;
        // Starts from the player's usual leaderboard values and adds the contest's game, as its
        // enum number, and its hand count.
        var data = GameServiceManager.GetUserLeaderBoardValues(score, "", "");
        data["Game"] = (int)contest.Game;
        data["NumHands"] = contest.NumHands;
        var parameters = new JsonObject { ["ID"] = contest.ID, ["Score"] = score, ["Data"] = data };
        service.CallAPI("SUBMIT_CONTEST_SCORE", parameters, ContestSubmitScoreResponse.From, callback);
    }

    /// <summary>
    /// A failed reply has no Data either, so check Success before taking that to mean there is no
    /// prize.
    /// </summary>
    public void CheckForContestAward(Action<ContestRewardDataResponse> callback) =>
        apiService?.CallAPI("GET_CONTEST_WIN_DATA", ContestRewardDataResponse.From, callback);

    public void ClaimContestReward(Action<ClaimContestRewardResponse> callback) =>
        apiService?.CallAPI("CLAIM_CONTEST_WIN", ClaimContestRewardResponse.From, callback);

    public void GetPreviousWinners(Action<ContestPastWinnersResponse> callback) =>
        apiService?.CallAPI("GET_PAST_WINNERS", ContestPastWinnersResponse.From, callback);

    /// <summary>0 for a player who cannot play, and for any failure.</summary>
    public void GetScore(string contestID, Action<int> callback)
    {
        // An empty ID gets no answer at all, unlike a player who cannot play, who gets 0.
        if (!IsInitialised || string.IsNullOrEmpty(contestID))
            return;
        if (!CanPlay())
        {
            callback(0);
            return;
        }
        // The score is looked up under the ID without underscores, so "a_1" becomes "a1". Clamping
        // turns a score of 3,000,000,000 into 2,147,483,647 instead of letting it wrap.
        GameServiceManager.GetPlayerScore(LeaderBoardKey, contestID.Replace("_", ""),
            score => callback((int)Math.Clamp(score, int.MinValue, int.MaxValue)), _ => callback(0));
    }

    void OnLogin()
    {
        // Three signals lead here, and a web login can come before the backend's; in that case the
        // callbacks go on waiting.
        if (IsInitialised || !GameServiceManager.LoggedIn)
            return;
        // Copied and cleared before anything runs, so a callback that calls Initialise cannot
        // disturb the loop. The set-up comes before the callbacks, which can then send requests at
        // once.
        var waiting = loginCallbacks.ToArray();
        loginCallbacks.Clear();
        Initialise(null);
        foreach (var callback in waiting)
            callback();
    }
}
