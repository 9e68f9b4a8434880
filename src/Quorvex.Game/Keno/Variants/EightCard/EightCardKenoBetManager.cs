namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>
/// The bets of the eight-card games: a least number of cards always plays, and in the overview bet one brings in one
/// card after another before it raises them in turn.
/// </summary>
public class EightCardKenoBetManager : KenoBetManager
{
    /// <summary>The first cards, as many as must play, at 1; the others without a bet.</summary>
    public override void ZeroBets()
    {
        foreach (var card in Cards)
            card.SetBet(card.Index < MinimumCards ? 1 : 0, setHasBetChanged: false);
    }

    public override void IncreaseBet(int increment)
    {
        if (ActiveCard is { } card)
        {
            if (!card.HasBetChanged)
            {
                card.SetBet(1, setHasBetChanged: true);
            }
            else
            {
                var bet = card.Bet + increment > MaxBet ? 1 : card.Bet + increment;
                card.SetBet(bet, setHasBetChanged: false);
                if (bet == MaxBet)
                    OnMaxBet();
            }
            OnChangeBet();
            return;
        }
        if (!HasBetChanged)
        {
            ZeroBets();
            CurrentCardIndex = 0;
            MarkBetChanged();
            OnBetChanged.Raise();
            OnChangeBet();
            return;
        }
        if (IsBetMax)
        {
            if (BetOneResetsBetAtMax)
            {
                ZeroBets();
                OnBetChanged.Raise();
            }
            return;
        }
        var raised = NextCard();
        raised.SetBet(raised.Bet + increment, setHasBetChanged: false);
        if (raised.Bet == MaxBet)
            OnMaxBet();
        CurrentCardIndex = (CurrentCardIndex + 1) % Cards.Count;
        OnChangeBet();
    }

    /// <summary>With every card at 1, card 0; else the first card without a bet; else the next below the maximum from the one due.</summary>
    Rules.Keno.KenoCard NextCard()
    {
        while (Cards[CurrentCardIndex].Bet >= MaxBet)
            CurrentCardIndex = (CurrentCardIndex + 1) % Cards.Count;
        var scan = Cards[CurrentCardIndex];
        if (Cards.All(card => card.Bet == 1))
        {
            CurrentCardIndex = 0;
            return Cards[0];
        }
        return Cards.FirstOrDefault(card => card.Bet == 0) ?? scan;
    }
}
