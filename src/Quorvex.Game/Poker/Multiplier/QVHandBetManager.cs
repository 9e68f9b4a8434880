using Quorvex.Game.Poker.Betting;

namespace Quorvex.Game.Poker.Multiplier;

/// <summary>Starts every game type at the maximum bet on all hands, without dealing.</summary>
public sealed class QVHandBetManager : HandsBetManager
{
    public override void Initialise()
    {
        SetBets(NumHands, MaximumBetPerHand, MaximumBonusBetPerHand);
        Initialised = true;
    }
}
