namespace Quorvex.Game.Keno.Variants.MultiCard;

/// <summary>The bets of twenty cards, whose bet-all key raises every card, those without a bet too.</summary>
public class MultiCardKenoBetManager : KenoBetManager
{
    /// <summary>A card past the maximum starts again at the increment, unless its bet was already changed in this pick phase.</summary>
    public override void IncreaseAllBets()
    {
        foreach (var card in Cards)
        {
            var bet = card.Bet + BetPerCardIncrement;
            if (bet > MaxBet)
                bet = card.HasBetChanged ? card.Bet : BetPerCardIncrement;
            card.SetBet(bet, setHasBetChanged: true);
            if (bet == MaxBet)
                OnMaxBet();
        }
        MarkBetChanged();
        OnChangeBet();
    }
}
