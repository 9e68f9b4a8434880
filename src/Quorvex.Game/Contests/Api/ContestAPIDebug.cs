using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Api;

/// <summary>
/// Answers every contest request from canned data, 0.2 s of game time later, so that the contest screens can be tried
/// without a backend. The game itself never chooses it.
/// </summary>
public sealed class ContestAPIDebug : Component, IContestAPI
{
    const float AnswerSeconds = 0.2f;

    readonly Signal<bool> onAvailabilityChanged = new();
    readonly Signal<bool> onCanPlayChanged = new();

    /// <summary>Runs from 1970 until one second before the largest 32-bit time, in January 2038.</summary>
    public ContestData CurrentContest { get; } = new() { StartUnixTime = 0, EndUnixTime = int.MaxValue - 1, Game = Game.TenPlay, NumHands = 20 };

    public ContestRewardData ContestRewardData { get; } = new() { Rank = 1, Win = 1000, Score = 2 };

    public bool IsInitialised { get; private set; }

    public SignalBase<Action<bool>> OnAvailabilityChanged => onAvailabilityChanged;

    public SignalBase<Action<bool>> OnCanPlayChanged => onCanPlayChanged;

    public bool CanPlay() => true;

    public bool IsAvailable() => true;

    public void Initialise(Action? callback) => WaitThenCall(() =>
    {
        IsInitialised = true;
        onAvailabilityChanged.Raise(true);
        onCanPlayChanged.Raise(true);
        callback?.Invoke();
    });

    public void GetCurrentContest(Action<ContestData?> callback) => WaitThenCall(() => callback(CurrentContest));

    public void SubmitScore(ContestData contest, int score, Action<ContestSubmitScoreResponse> callback) =>
        WaitThenCall(() => callback(new() { Success = true }));

    public void CheckForContestAward(Action<ContestRewardDataResponse> callback) =>
        WaitThenCall(() => callback(new() { Success = true, Data = ContestRewardData }));

    public void ClaimContestReward(Action<ClaimContestRewardResponse> callback) =>
        WaitThenCall(() => callback(new() { Success = true, Data = ContestRewardData }));

    /// <summary>The canned data has no winners.</summary>
    public void GetPreviousWinners(Action<ContestPastWinnersResponse> callback) =>
        throw new NotImplementedException("The offline contests have no past winners.");

    public void GetScore(string contestID, Action<int> callback) => WaitThenCall(() => callback(9999));

    void WaitThenCall(Action action) => Run(WaitThen(action));

    static IEnumerable<Wait> WaitThen(Action action)
    {
        yield return Wait.Seconds(AnswerSeconds);
        action();
    }
}
