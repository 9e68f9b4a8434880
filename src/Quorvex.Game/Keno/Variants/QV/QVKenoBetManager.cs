using Quorvex.Game.Keno.Variants.MultiCard;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>QV keno's bets: a bonus bet as large as the cards' bets is taken beside them, which its multipliers pay for.</summary>
public class QVKenoBetManager : MultiCardKenoBetManager
{
    public QVKenoBetManager() => BonusMode = BonusBetMode.MatchBet;
}
