using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>
/// The bets of an MQL screen: hands are counted one by one at any bet, and the bet key climbs to the maximum, then adds
/// the bonus bet, then starts over at 1.
/// </summary>
public class MQLHandsBetManager : HandsBetManager
{
    const int BonusClip = 6;

    public override void IncrementHandsBet()
    {
        SetBets(HandsBet % NumHands + 1, BetPerHand, BonusBetPerHand);
        AudioController.Get<GameAudio>()?.PlayClipForHands(HandsBet);
    }

    public override void IncrementBetPerHand()
    {
        var (bet, bonus) = BetPerHand < MaximumBetPerHand ? (BetPerHand + 1, BonusBetPerHand)
            : MaximumBonusBetPerHand >= 1 && BonusBetPerHand != MaximumBonusBetPerHand ? (BetPerHand, MaximumBonusBetPerHand)
            : (1, 0);
        SetBets(HandsBet, bet, bonus);
        var withBonus = MaximumBonusBetPerHand >= 1 && TotalBetPerHand == MaximumBetPerHand + MaximumBonusBetPerHand;
        AudioController.Get<GameAudio>()?.PlayClipForBet(withBonus ? BonusClip : BetPerHand);
    }
}
