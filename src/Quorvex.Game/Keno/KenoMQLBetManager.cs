namespace Quorvex.Game.Keno;

/// <summary>
/// Bets with a bonus bet as large as the first card's beside the cards' own: four cards at equal bets are charged a
/// quarter more, which the games that use it pay back in their richer tables or their multiplier.
/// </summary>
public class KenoMQLBetManager : KenoBetManager
{
    /// <summary>The first card's bet, as it is now: a reset that leaves no card playing leaves no bonus bet either.</summary>
    public override int BonusBet => Cards.Count > 0 ? Cards[0].Bet : 0;

    public override int BonusBetFor(IReadOnlyList<int> bets) => bets.Count > 0 ? bets[0] : 0;

    public override int TotalBet => Cards.Sum(card => card.Bet) + BonusBet;

    public override int RoundCostAt(int betPerCard) => (Cards.Count + 1) * betPerCard;

    /// <summary>The card shown at the maximum, or in the overview every card and the bonus bet.</summary>
    public override bool IsBetMax => ActiveCard is { } card ? card.Bet == MaxBet : TotalBet == MaxBet * (Cards.Count + 1);
}
