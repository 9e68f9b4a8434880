using Quorvex.Game.Contests;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Betting;

/// <summary>
/// The bet of each hand, in credits. A bet may be raised beyond what the wallet holds: only the start of a game refuses it.
/// </summary>
public class BetManager : Singleton<BetManager>
{
    public static Signal OnBetChanged { get; } = new();

    /// <summary>Raised by every bet max, also one that could place no bet or that a contest keeps from dealing.</summary>
    public static Signal OnBetMax { get; } = new();

    /// <summary>Also the bet at which a paytable gives its maximum-bet pays.</summary>
    public int MaximumBetPerHand { get; init; } = 5;

    int offeredBonusBet;
    bool bonusBetWithdrawn;

    /// <summary>0 on a screen without a bonus bet, or while it is withdrawn.</summary>
    public int MaximumBonusBetPerHand
    {
        get => bonusBetWithdrawn ? 0 : offeredBonusBet;
        init => offeredBonusBet = value;
    }

    public bool BetMaxAutoDeals { get; init; } = true;

    /// <summary>Empty until the first paytable is loaded. A hand is in play when its bet is above 0.</summary>
    public int[] Bets { get; protected set; } = [];

    public int[] BonusBets { get; protected set; } = [];

    public bool Initialised { get; protected set; }

    public virtual bool IsBetMax => GetTotalBet() == GetMaximumTotalBet();

    protected static int NumHands => Dealer.Current.NumHands;

    /// <summary>True from the end of a game until a bet changes.</summary>
    protected bool FirstBetOfRound { get; private set; } = true;

    /// <summary>Never in a contest, whose round is played at the bet it starts with.</summary>
    protected bool DealsOnBetMax => BetMaxAutoDeals && !ContestController.InContest;

    /// <summary>Starts the bets afresh. The dealer calls it for every new paytable.</summary>
    public virtual void Initialise()
    {
        (Bets, BonusBets) = (new int[NumHands], new int[NumHands]);
        for (var hand = 0; hand < NumHands; hand++)
            IncrementBet(hand, 1);
        if (ContestController.InContest)
            BetMax();
        Initialised = true;
    }

    public void IdleStateBegins() => FirstBetOfRound = true;

    /// <summary>Brings the hands in one by one, then raises them all together, then adds the bonus bet and starts over.</summary>
    public virtual void BetOne()
    {
        if (Bets is not [var first, ..] || (first == MaximumBetPerHand && AddBonusOrStartOver()))
            return;

        if (Bets[0] == 0)
            IncrementBet(0, 1);
        else if (FirstStep() is { } hand)
            IncrementBet(hand, 1);
        else
            IncrementBets(1);
    }

    /// <summary>Raises every hand, from nothing on the first press after a game.</summary>
    public virtual void BetAllHands()
    {
        if (!PrepareToRaiseAll())
            return;

        if (FirstStep() is not { } first)
        {
            IncrementBets(1);
            return;
        }
        for (var hand = first; hand < Bets.Length; hand++)
            IncrementBet(hand, 1);
    }

    public void BetMax()
    {
        PlaceBetMax();
        OnBetMax.Raise();
    }

    protected virtual void PlaceBetMax()
    {
        if (Bets.Length == 0)
            return;

        SetBetMax();
        if (!DealsOnBetMax)
            return;
        if (CheckFunds())
        {
            StateManager.Current.BeginNextState();
            PokerStatistic.HandsDealt.Add(1);
        }
        else
        {
            OutOfCoins.OpenDialog();
        }
    }

    /// <summary>Unlike <see cref="BetMax"/>, it never starts a game.</summary>
    public virtual void SetBetMax()
    {
        ZeroBets();
        IncrementBets(MaximumBetPerHand);
        IncrementBonusBets(MaximumBonusBetPerHand);
    }

    public virtual void ZeroBets()
    {
        Array.Clear(Bets);
        Array.Clear(BonusBets);
        OnBetChanged.Raise();
    }

    public void IncrementBet(int index, int increment) => Raise(Bets.AsSpan(index, 1), increment);

    public void IncrementBets(int increment) => Raise(Bets, increment);

    public virtual void IncrementBonusBet(int index, int increment) => Raise(BonusBets.AsSpan(index, 1), increment);

    public void IncrementBonusBets(int increment) => Raise(BonusBets, increment);

    /// <summary>Puts back the bets of a game that is dealt again.</summary>
    public virtual void Restore(IReadOnlyList<int> bets, IReadOnlyList<int> bonusBets)
    {
        (Bets, BonusBets) = ([.. bets], [.. bonusBets]);
        OnBetChanged.Raise();
    }

    /// <summary>
    /// Stops offering the bonus bet, and takes off any that is placed, while what it pays for cannot be dealt; or offers
    /// it again.
    /// </summary>
    public void WithdrawBonusBet(bool withdrawn)
    {
        if (bonusBetWithdrawn == withdrawn)
            return;
        bonusBetWithdrawn = withdrawn;
        if (withdrawn)
            Array.Clear(BonusBets);
        OnBetChanged.Raise();
    }

    /// <summary>For managers on which the player chooses how many hands to play.</summary>
    public virtual void IncrementHandsBet()
    {
    }

    /// <summary>Without the hand's bonus bet.</summary>
    public virtual int GetBetForHand(int index) => Bets[index];

    public int GetBonusBetForHand(int index) => BonusBets.ElementAtOrDefault(index);

    public int GetTotalBetForHand(int index) => Bets[index] + BonusBets[index];

    public virtual int GetTotalBet() => Bets.Sum() + BonusBets.Sum();

    public virtual int GetActiveHands() => Bets.Count(bet => bet > 0);

    public virtual int GetMaximumTotalBet() => (MaximumBetPerHand + MaximumBonusBetPerHand) * NumHands;

    public bool HandHasMaxBet(int index) => index < BonusBets.Length && BonusBets[index] == MaximumBonusBetPerHand;

    public bool IsBetSplit(bool includeInactiveHands) => FirstStep() is { } hand && (includeInactiveHands || Bets[hand] > 0);

    public bool VerifyBet(int increment) => CreditManager.VerifyBet(GetTotalBet() + increment);

    /// <summary>Whether there is a bet and the wallet covers it. If not, the player is offered coins.</summary>
    public bool CheckFunds() => GetTotalBet() > 0 && VerifyBet(0);

    protected override void OnEnabled() => WhileEnabled(OnBetChanged, () => FirstBetOfRound = false);

    /// <summary>The first hand whose bet differs from that of the hand before it.</summary>
    protected int? FirstStep() => Array.FindIndex(Bets, bet => bet != Bets[0]) is > 0 and var hand ? hand : null;

    /// <summary>The step beyond the maximum: places the bonus bet and answers true, or else clears the bets.</summary>
    protected bool AddBonusOrStartOver()
    {
        if (HandHasMaxBet(Bets.Length - 1))
        {
            ZeroBets();
            return false;
        }
        IncrementBonusBets(MaximumBonusBetPerHand);
        return true;
    }

    /// <summary>False when the press is spent: there are no bets yet, or it placed the bonus bet.</summary>
    protected bool PrepareToRaiseAll()
    {
        if (Bets.Length == 0)
            return false;
        if (FirstBetOfRound)
            ZeroBets();
        return Bets[^1] != MaximumBetPerHand || !AddBonusOrStartOver();
    }

    static void Raise(Span<int> bets, int increment)
    {
        foreach (ref var bet in bets)
            bet += increment;
        OnBetChanged.Raise();
    }
}
