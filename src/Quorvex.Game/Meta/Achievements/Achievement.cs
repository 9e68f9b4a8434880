namespace Quorvex.Game.Meta.Achievements;

/// <summary>Every achievement there is. Four of them have no row, so unlocking them changes nothing.</summary>
public enum Achievement
{
    Rookie, UpAndComer, QlVip, BuyIn, AnteUp, LongHaul, LivingLegend, OnYourAGame, Noobie, InItToWinIt, QuillonStar,
    PairOfQueens, ToiletFlush, AcesUp, Ducks, Kicker, TheNuts, UnderDog, PocketRockets, PocketPair, BigBet, CGame, ColdDeck,
    OffSuit, PotHead, Grind, TimeBank, Stacks, HighRoller, MrHouse, DenomDemon,
}
