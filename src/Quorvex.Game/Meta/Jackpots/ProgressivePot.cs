using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Jackpots;

/// <summary>
/// The jackpot of one progressive game at one denomination, in exact coins. Simulated players keep betting into it,
/// and it starts afresh once it passes its maximum.
/// </summary>
public sealed class ProgressivePot
{
    public const int MaximumPlayers = 4;
    public const int MinimumPlayers = 1;

    /// <summary>Credits in the bet that a new pot, a chosen pot and each simulated player add.</summary>
    public const int StubBet = 5;

    const int FirstStart = 400, LastStart = 499, FirstMaximum = 2300, LastMaximum = 3499;
    const float LeastShare = 3, MostShare = 30;

    readonly decimal mainPotContribution;
    readonly Queue<StubUser> activeStubPlayers = [];
    float stubGroupResizeTime;

    public ProgressivePot(Game game, int denom, decimal mainPotBetContribution, bool useStubs)
    {
        (Game, Denom, PotType, mainPotContribution) = (game, denom, ProgressiveManager.GetPotKey(game, denom), mainPotBetContribution);
        ResetValue = GetMaximumValue();
        if (!useStubs)
            return;
        InitStubs();
        IncrementPot(StubBet);
    }

    /// <summary>Raised after every change of the value, with the pot's key.</summary>
    public Signal<string, decimal> OnProgressiveValueUpdated { get; } = new();

    public Game Game { get; }
    public int Denom { get; }
    public string PotType { get; }
    public decimal MainPot { get; private set; }

    /// <summary>Above this the pot starts afresh.</summary>
    public long ResetValue { get; private set; }

    public int StubCount => activeStubPlayers.Count;
    public bool IsTiming { get; private set; }
    public bool CanStubsJoin => activeStubPlayers.Count < MaximumPlayers;
    public bool CanStubsLeave => activeStubPlayers.Count > MinimumPlayers;

    /// <summary>A fresh value: a whole number of coins per credit, and a third to a thirtieth of that on top.</summary>
    public static decimal StartValue(int startPerCredit, int denom)
    {
        var start = (long)startPerCredit * denom;
        return start + (long)MathF.Round(start / Rng.Range(LeastShare, MostShare), MidpointRounding.ToEven);
    }

    public void LoadPot(decimal value) => SetValue(value);

    /// <summary>Adds a bet's share at the wallet's denomination.</summary>
    public void IncrementPot(int bet) => IncrementPot(bet, CreditManager.Denom);

    public void IncrementPot(int bet, int denom)
    {
        SetValue(MainPot + CreditManager.GetCoinValueOfCredits(bet, denom) * mainPotContribution);
        CheckForReset();
    }

    public void CheckForReset()
    {
        if (MainPot > ResetValue)
            ResetPot();
    }

    public void ResetPot()
    {
        var value = StartValue(Rng.Range(FirstStart, LastStart + 1), Denom);
        ResetValue = GetMaximumValue();
        SetValue(value);
    }

    public long GetMaximumValue() => (long)Rng.Range(FirstMaximum, LastMaximum + 1) * Denom;

    /// <summary>Lets each simulated player make the bets it would have made in <paramref name="elapsed"/>.</summary>
    public void CatchUpStubsOnBackgroundPlay(TimeSpan elapsed)
    {
        foreach (var stub in activeStubPlayers)
            stub.CatchUpOnBackgroundPlay(elapsed);
    }

    /// <summary>Counts down to the next change of the group of players.</summary>
    public void UpdateTimer(float deltaTime)
    {
        if (!IsTiming)
            return;
        stubGroupResizeTime -= deltaTime;
        if (stubGroupResizeTime <= 0)
            StubGroupResizeTimerComplete();
    }

    void InitStubs()
    {
        foreach (var stub in StubUserManager.InitialiseStubGroup(this))
            activeStubPlayers.Enqueue(stub);
        BeginTimer();
    }

    void BeginTimer()
    {
        if (StubUserManager.Instance is null)
            return;
        (stubGroupResizeTime, IsTiming) = (StubUserManager.NextPlayFrequency, true);
    }

    /// <summary>Three times in ten a player joins, three times in ten one leaves, and otherwise the group stays.</summary>
    void StubGroupResizeTimerComplete()
    {
        IsTiming = false;
        var draw = Rng.Range(0, 10);
        if (draw < 3 && CanStubsJoin)
            activeStubPlayers.Enqueue(StubUserManager.CreateStubUser(this));
        else if (draw >= 7 && CanStubsLeave)
            activeStubPlayers.Dequeue().Leave();
        BeginTimer();
    }

    void SetValue(decimal value)
    {
        MainPot = value;
        OnProgressiveValueUpdated.Raise(PotType, value);
    }
}
