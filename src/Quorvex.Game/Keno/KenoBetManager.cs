using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno;

/// <summary>The bet of every card: bet one and bet max on the card shown, turns over all cards in the overview, and more cards.</summary>
public class KenoBetManager : Singleton<KenoBetManager>
{
    public enum BonusBetMode { None, MatchBet }


    public static Signal OnBetChanged { get; } = new();
    public static Signal OnMaxBetPressed { get; } = new();

    public int InitialBet { get; init; } = 1;
    public int MaxBet { get; init; } = 8;
    public int MinimumCards { get; init; } = 1;
    public int InitialCards { get; init; } = 1;
    public int BetPerCardIncrement { get; init; } = 1;
    public bool SelectDisabledCardSetsInitialBet { get; init; }
    public bool BetOneResetsBetAtMax { get; init; }
    public BonusBetMode BonusMode { get; init; }

    /// <summary>
    /// Worked from the cards' bets whenever it is read, so that no way of changing a bet can leave a charge for a bonus
    /// bet that no longer matches them. Without a bonus mode there is none.
    /// </summary>
    public virtual int BonusBet => BonusMode == BonusBetMode.MatchBet ? Cards.Sum(card => card.Bet) : 0;

    /// <summary>The bonus bet that cards at these bets bring, as <see cref="BonusBet"/> works it out from the cards'.</summary>
    public virtual int BonusBetFor(IReadOnlyList<int> bets) => BonusMode == BonusBetMode.MatchBet ? bets.Sum() : 0;
    public bool HasBetChanged { get; private set; }

    /// <summary>The card that the overview's bet one raises next.</summary>
    protected int CurrentCardIndex { get; set; }
    public KenoCard? ActiveCard { get; private set; }
    public bool Initialised { get; private set; }
    public IReadOnlyList<KenoCard> Cards { get; private set; } = [];

    public virtual int TotalBet => Cards.Sum(card => card.Bet) + BonusBet;

    /// <summary>What a round costs with every card at <paramref name="betPerCard"/>, its bonus bet with it.</summary>
    public virtual int RoundCostAt(int betPerCard) => Cards.Count * betPerCard * (BonusMode == BonusBetMode.MatchBet ? 2 : 1);

    /// <summary>The most a round here can take: every card at <see cref="MaxBet"/>, and the bonus bet that brings.</summary>
    public int MaximumTotalBet => RoundCostAt(MaxBet);
    public int NumEnabledCards => Cards.Count(card => card.Bet > 0);

    public virtual bool IsBetMax => ActiveCard is { } card ? card.Bet == MaxBet : Cards.Sum(card => card.Bet) == MaxBet * Cards.Count;

    protected override void OnEnabled()
    {
        WhileEnabled(KenoGame.OnDisplayOverview, () => ActiveCard = null);
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
    }

    public void Initialise(IReadOnlyList<KenoCard> cards)
    {
        Cards = cards;
        for (var i = 0; i < cards.Count; i++)
            cards[i].SetBet(i < InitialCards ? InitialBet : 0, setHasBetChanged: false);
        OnBetChanged.Raise();
        Initialised = true;
    }

    public void OnDisplayCard(KenoCard card)
    {
        ActiveCard = card;
        if (!SelectDisabledCardSetsInitialBet || card.Bet != 0 || Cards.Count == 0)
            return;
        card.SetBet(Cards[0].Bet, setHasBetChanged: true);
        OnBetChanged.Raise();
    }

    public virtual void IncreaseBet() => IncreaseBet(BetPerCardIncrement);

    /// <summary>The first press of a pick phase starts again from 1 (on the overview, from no bets at all).</summary>
    public virtual void IncreaseBet(int increment)
    {
        if (ActiveCard is { } card)
        {
            if (card.HasBetChanged)
            {
                var bet = card.Bet + increment > MaxBet ? 1 : card.Bet + increment;
                card.SetBet(bet, setHasBetChanged: false);
                if (bet == MaxBet)
                    OnMaxBet();
            }
            else
            {
                card.SetBetChanged(true);
                card.SetBet(1, setHasBetChanged: false);
            }
        }
        else if (!RaiseNextCard(increment))
        {
            return;
        }
        OnChangeBet();
    }

    public virtual void IncreaseAllBets()
    {
        foreach (var card in Cards.Where(card => card.Bet > 0))
        {
            var bet = card.Bet + BetPerCardIncrement > MaxBet ? InitialBet : card.Bet + BetPerCardIncrement;
            card.SetBet(bet, setHasBetChanged: true);
            if (bet == MaxBet)
                OnMaxBet();
        }
        HasBetChanged = true;
        OnChangeBet();
    }

    public virtual void BetMax()
    {
        if (ActiveCard is { } card)
        {
            card.SetBet(MaxBet, setHasBetChanged: true);
        }
        else
        {
            foreach (var each in Cards)
                each.SetBet(MaxBet, setHasBetChanged: true);
            HasBetChanged = true;
        }
        OnChangeBet();
        OnMaxBet();
    }

    public virtual void MultiIncreaseBet(int increment)
    {
        foreach (var card in Cards)
        {
            var bet = card.Bet + increment > MaxBet ? 1 : card.Bet + increment;
            card.SetBet(bet, setHasBetChanged: false);
            if (bet == MaxBet)
                OnMaxBet();
        }
        OnChangeBet();
    }

    public virtual void MultiMaxBet()
    {
        foreach (var card in Cards)
            card.SetBet(MaxBet, setHasBetChanged: true);
        HasBetChanged = true;
        OnChangeBet();
        OnMaxBet();
    }

    /// <summary>
    /// One more card plays, at card 0's bet (1 without one): the first without a bet, wherever it is, since a card's own
    /// bet can leave gaps. With every card playing, those from <see cref="MinimumCards"/> on stop.
    /// </summary>
    public void IncrementCardsBet()
    {
        if (Cards.FirstOrDefault(card => card.Bet == 0) is { } next)
        {
            next.SetBet(Cards[0].Bet == 0 ? 1 : Cards[0].Bet, setHasBetChanged: true);
        }
        else
        {
            for (var i = MinimumCards; i < Cards.Count; i++)
                Cards[i].SetBet(0, setHasBetChanged: false);
        }
        HasBetChanged = true;
        OnBetChanged.Raise();
    }

    public virtual void ZeroBets()
    {
        foreach (var card in Cards)
            card.SetBet(0, setHasBetChanged: false);
    }

    /// <summary>A bet changed: the last round's marks go, and everyone hears of it.</summary>
    public virtual void OnChangeBet()
    {
        KenoGame.Instance?.ClearLastGame();
        OnBetChanged.Raise();
    }

    public void OnMaxBet() => OnMaxBetPressed.Raise();

    /// <summary>The bet was changed in this pick phase.</summary>
    protected void MarkBetChanged() => HasBetChanged = true;

    public void SetCardEnabled(KenoCard card, bool enabled, int bet)
    {
        card.SetBet(enabled ? bet : 0, setHasBetChanged: enabled);
    }

    void OnStateBegins(State state)
    {
        if (state is not Pick)
            return;
        CurrentCardIndex = 0;
        HasBetChanged = false;
        foreach (var card in Cards)
            card.SetBetChanged(false);
    }

    /// <summary>The overview's bet one: false when it is ignored at the maximum.</summary>
    bool RaiseNextCard(int increment)
    {
        if (Cards.Count == 0)
            return false;
        if (HasBetChanged && IsBetMax)
        {
            if (!BetOneResetsBetAtMax)
                return false;
            ZeroBets();
            OnBetChanged.Raise();
            return false;
        }
        if (!HasBetChanged)
        {
            ZeroBets();
            HasBetChanged = true;
            OnBetChanged.Raise();
        }
        while (Cards[CurrentCardIndex].Bet >= MaxBet)
            CurrentCardIndex = (CurrentCardIndex + 1) % Cards.Count;
        var card = Cards[CurrentCardIndex];
        card.SetBet(card.Bet + increment, setHasBetChanged: false);
        if (card.Bet == MaxBet)
            OnMaxBet();
        CurrentCardIndex = (CurrentCardIndex + 1) % Cards.Count;
        return true;
    }
}
