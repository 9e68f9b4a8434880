namespace Quorvex.Game.Poker.Betting;

/// <summary>Lets the hands carry different bets: the first rises first, and the others catch up one by one.</summary>
public class SplitBetManager : BetManager
{
    public override void BetOne()
    {
        if (PrepareToRaiseAll())
            IncrementBet(FirstStep() ?? 0, 1);
    }

    public override void BetAllHands()
    {
        if (!PrepareToRaiseAll())
            return;

        if (Bets[0] < MaximumBetPerHand)
        {
            IncrementBets(1);
            return;
        }
        for (var hand = 0; hand < Bets.Length; hand++)
        {
            if (Bets[hand] < MaximumBetPerHand)
                IncrementBet(hand, 1);
        }
    }
}
