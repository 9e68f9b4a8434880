using Quorvex.Game.Contests.Api;
using Quorvex.Game.Contests.Displays;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Contests.Rounds;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Shell.Menu;

namespace Quorvex.Game.Contests;

/// <summary>
/// Knows whether the player is in a contest: caches the running contest, starts, resumes, pauses and submits rounds, and
/// offers prizes. Its state is class-wide, so it outlives its component, of which the boot scene holds the one.
/// </summary>
public sealed partial class ContestController : Component
{
    public const string ContestDataKey = "contest_data";
    public const string SessionKey = "contest_session";
    public const string PreviousWinnersIdKey = "contest_previous_winners_id";
    public const string PreviousWinnersKey = "contest_previous_winners";

    static IContestAPI? api;
    static ContestData? cachedContestData;

    /// <summary>Hides what <see cref="DisableIfContestDisabled"/> marks. Nothing turns it on in this edition.</summary>
    public static bool ContestEnabled { get; private set; }

    public static ContestData? CurrentContest => cachedContestData;

    public static IReadOnlyList<PastWinnersDisplay.PastWinnersCellData>? PastWinners { get; private set; }

    /// <summary>The round being played.</summary>
    public static ContestSession? CurrentSession { get; private set; }

    /// <summary>The round kept for resuming; while one is played, the same one as <see cref="CurrentSession"/>.</summary>
    public static ContestSession? StoredSession { get; private set; }

    /// <summary>A prize waiting to be claimed.</summary>
    public static ContestRewardData? RewardData { get; private set; }

    public static Signal<ContestData> OnContestDataChange { get; } = new();

    public static Signal<ContestSession?> OnCurrentSessionChange { get; } = new();

    public static Signal<IReadOnlyList<PastWinnersDisplay.PastWinnersCellData>> OnPastWinnersUpdated { get; } = new();

    public static Signal OnCashOut { get; } = new();

    public static Signal<bool> OnCanPlayChange { get; } = new();

    public static bool IsInitialised => api?.IsInitialised ?? false;

    public static bool InContest => CurrentSession is not null;

    public static bool CanContestDeal => CurrentSession is { HandsRemaining: > 0, HasCashedOut: false };

    public static bool CanPlay() => api?.CanPlay() ?? false;

    public static bool HasContestEntries() => StoredSession is not null || ContestEntries.GetCurrent() is { NumEntries: > 0 };

    public static bool CanStartContest(ContestData? data) => data is not null && data.IsRunningAt(Clock.UtcNow);

    /// <summary>A routine for a caller to run: it waits while no contest is cached.</summary>
    public static IEnumerable<Wait> WaitForContestDataThen(Action<ContestData?> callback)
    {
        yield return Wait.Until(() => cachedContestData is not null);
        callback(CurrentContest);
    }

    /// <summary>The player's score on the current contest's board; 0 at once when no contest is cached.</summary>
    public static void GetCurrentScore(Action<int> callback)
    {
        if (CurrentContest is { } contest && api is not null)
            api.GetScore(contest.ID, callback);
        else
            callback(0);
    }

    /// <summary>The poker screen's games button calls it during a round, so that the button does nothing then.</summary>
    public static void LoadContestMenu()
    {
    }

    public static void OnFailedAPIRequest(string prefix, ContestAPIResponse response) =>
        Log.Error(prefix + " API Failure, message: " + response.Message);

    /// <summary>The round kept for resuming, saved at each change.</summary>
    Subscriptions SavingRound => field ??= Owned(new Subscriptions());

    protected override void OnCreated()
    {
        var contests = Owned(new ContestAPI());
        api = contests;
        WhileAlive(OnContestDataChange, ContestEntryController.OnContestChange);
        contests.Initialise(() => Ready(contests));
    }

    protected override void OnEnabled()
    {
        WhileEnabled(OnCurrentSessionChange, SaveStoredSession);
        WhileEnabled(GameMenu.OnStateChanged, OnGameMenuChange);
        WhileEnabled(DailyBonusController.OnDailyBonusComplete, TryOpenRewardDialog);
    }

    protected override void OnDestroyed()
    {
        if (CurrentSession is not { } round)
            return;
        StoredSession = round;
        ContestSession.Save(SessionKey, round);
        CurrentSession = null;
    }

    void Ready(IContestAPI contests)
    {
        OnContestAvailable(contests.IsAvailable());
        CheckForContestWin();
        UpdatePreviousWinners();
        WhileAlive(contests.OnAvailabilityChanged, OnContestAvailable);
        WhileAlive(contests.OnCanPlayChanged, OnCanPlayChange.Raise);
    }

    static void OnContestAvailable(bool isAvailable)
    {
        if (isAvailable)
            UpdateContestData(contest => StoredSession = ContestSession.Load(SessionKey, contest));
    }

    /// <summary>
    /// A round that becomes current is stored, and saved again at each change, so that a kill loses no hand of it.
    /// Told of no round it changes nothing: the cash-out clears the stored round itself.
    /// </summary>
    void SaveStoredSession(ContestSession? round)
    {
        if (round is null)
            return;
        StoredSession = round;
        ContestSession.Save(SessionKey, round);
        SavingRound.Clear();
        SavingRound.Add(round.OnChange, changed =>
        {
            if (changed == StoredSession)
                ContestSession.Save(SessionKey, changed);
        });
    }
}
