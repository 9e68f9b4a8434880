using Quorvex.Game.Contests;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Betting;

/// <summary>One bet, shared by as many hands as the player chooses.</summary>
public class HandsBetManager : BetManager
{
    const int BetMaxClip = 6;

    /// <summary>The screen's bet manager, if it is of this kind.</summary>
    public static new HandsBetManager? Instance => BetManager.Instance as HandsBetManager;

    public int BetPerHand { get; protected set; }

    public int BonusBetPerHand { get; protected set; }

    public int HandsBet { get; protected set; }

    public int TotalBetPerHand => BetPerHand + BonusBetPerHand;

    public override void Initialise()
    {
        ResetBets();
        if (ContestController.InContest)
            BetMax();
        Initialised = true;
    }

    public void ResetBets() => SetBets(hands: 1, bet: 1, bonus: 0);

    public override void ZeroBets() => SetBets(HandsBet, bet: 0, bonus: 0);

    /// <summary>Whether the wallet covers the game is left to the state that it asks to end.</summary>
    protected override void PlaceBetMax()
    {
        if (Bets.Length == 0)
            return;

        SetBetMax();
        if (DealsOnBetMax)
            StateManager.Current.BeginNextState();
    }

    /// <summary>Every hand, at the maximum bet and bonus bet, counted as this manager counts them.</summary>
    public override void SetBetMax() => SetBets(NumHands, MaximumBetPerHand, MaximumBonusBetPerHand);

    /// <summary>Hands can be counted off one by one only at a bet of 1. At a higher bet, all are played.</summary>
    public override void IncrementHandsBet()
    {
        SetBets(BetPerHand > 1 ? NumHands : HandsBet % NumHands + 1, BetPerHand, BonusBetPerHand);
        AudioController.Get<GameAudio>()?.PlayClipForHands(HandsBet);
    }

    /// <summary>Brings in every hand, raises the bet to its maximum, adds the bonus bet, and starts over at 1.</summary>
    public virtual void IncrementBetPerHand()
    {
        if (HandsBet < NumHands)
        {
            IncrementHandsBet();
            return;
        }

        var (bet, bonus) = BetPerHand < MaximumBetPerHand ? (BetPerHand + 1, BonusBetPerHand)
            : BonusBetPerHand != MaximumBonusBetPerHand ? (BetPerHand, MaximumBonusBetPerHand)
            : (1, 0);
        SetBets(HandsBet, bet, bonus);
        AudioController.Get<GameAudio>()?.PlayClipForBet(IsBetMax ? BetMaxClip : BetPerHand);
    }

    public override void Restore(IReadOnlyList<int> bets, IReadOnlyList<int> bonusBets) =>
        SetBets(bets.Count(bet => bet > 0), bets.Count > 0 ? bets[0] : 0, bonusBets.Count > 0 ? bonusBets[0] : 0);

    public void UpdateBets()
    {
        (Bets, BonusBets) = (new int[NumHands], new int[NumHands]);
        Array.Fill(Bets, BetPerHand, 0, HandsBet);
        Array.Fill(BonusBets, BonusBetPerHand, 0, HandsBet);
        OnBetChanged.Raise();
    }

    protected void SetBets(int hands, int bet, int bonus)
    {
        (HandsBet, BetPerHand, BonusBetPerHand) = (hands, bet, bonus);
        UpdateBets();
    }
}
