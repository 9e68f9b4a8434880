namespace Quorvex.Game.Poker.Multiplier;

/// <summary>Starts every game type at the maximum bet on all hands, without dealing.</summary>
public sealed class QVHandBetManager : HandsBetManager
{
    public override void Initialise()
    {
        (BetPerHand, BonusBetPerHand, HandsBet) = (MaximumBetPerHand, MaximumBonusBetPerHand, Dealer.Current.NumHands);
        UpdateBets();
        Initialised = true;
    }
}
