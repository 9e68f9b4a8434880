namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>What a press of a bet button does.</summary>
public enum BetType
{
    BetOne,
    BetAll,
    BetMax,
    IncrementLines,
    IncrementBetPerLine,
    IncrementLineHandsBet,
    BonusBet,
    BetPerHand,
    HandsBet,
    KenoIncrementBetPerCard,
    KenoIncrementCards,
    KenoBetMaxPerCard,
    KenoBetOnePerCard,
}
