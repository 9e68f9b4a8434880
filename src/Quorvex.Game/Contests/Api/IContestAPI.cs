using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Api;

/// <summary>The contest backend. Every callback runs on the main thread, at most once a request, never inside the call.</summary>
public interface IContestAPI
{
    bool IsInitialised { get; }

    /// <summary>Calls back once the backend can be asked; until then every request is dropped.</summary>
    void Initialise(Action? callback);

    /// <summary>Null when no contest is running.</summary>
    void GetCurrentContest(Action<ContestData?> callback);

    void SubmitScore(ContestData contest, int score, Action<ContestSubmitScoreResponse> callback);

    void CheckForContestAward(Action<ContestRewardDataResponse> callback);

    void ClaimContestReward(Action<ClaimContestRewardResponse> callback);

    void GetPreviousWinners(Action<ContestPastWinnersResponse> callback);

    void GetScore(string contestID, Action<int> callback);

    bool CanPlay();

    bool IsAvailable();

    SignalBase<Action<bool>> OnAvailabilityChanged { get; }

    SignalBase<Action<bool>> OnCanPlayChanged { get; }
}
