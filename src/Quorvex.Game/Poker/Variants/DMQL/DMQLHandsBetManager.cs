using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Variants.DMQL;

/// <summary>The bets of a DMQL screen: past the maximum bet, each press adds one bonus level, and past the last starts over.</summary>
public sealed class DMQLHandsBetManager : HandsBetManager
{
    public static new DMQLHandsBetManager? Instance => BetManager.Instance as DMQLHandsBetManager;

    /// <summary>The main hand's: 0 for no multiplier, 1 for the deal's, 2 for the deal's and the draw's.</summary>
    public int BonusBet => GetBonusBetForHand(0);

    public override void IncrementHandsBet()
    {
        SetBets(HandsBet % NumHands + 1, BetPerHand, BonusBetPerHand);
        AudioController.Get<GameAudio>()?.PlayClipForHands(1);
    }

    public override void IncrementBetPerHand()
    {
        var (bet, bonus) = BetPerHand < MaximumBetPerHand ? (BetPerHand + 1, BonusBetPerHand)
            : MaximumBonusBetPerHand >= 1 && BonusBetPerHand != MaximumBonusBetPerHand ? (BetPerHand, BonusBetPerHand + 1)
            : (1, 0);
        SetBets(HandsBet, bet, bonus);
        AudioController.Get<GameAudio>()?.PlayClipForBet(TotalBetPerHand > MaximumBetPerHand ? TotalBetPerHand : BetPerHand);
    }
}
