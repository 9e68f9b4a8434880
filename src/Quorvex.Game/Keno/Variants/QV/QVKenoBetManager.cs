namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>QV keno's bets: a bonus bet as large as the cards' bets is taken beside them, which its multipliers pay for.</summary>
public class QVKenoBetManager : KenoBetManager
{
    public QVKenoBetManager() => BonusMode = BonusBetMode.MatchBet;
}
