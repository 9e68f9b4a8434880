using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Spin.Triple;

/// <summary>Walks through the winning lines of every hand in turn, drawing each and counting it on the pager.</summary>
public class TripleSpinWinAnimator : Singleton<TripleSpinWinAnimator>
{
    /// <summary>How long each winning line stays the newest.</summary>
    public required float ShowTime { get; init; }

    public TripleSpinPayCatPager Pager => field ??= Node.Require<TripleSpinPayCatPager>();

    public IEnumerable<Wait> AnimateWins()
    {
        Pager.ResetWins();
        foreach (var hand in Dealer.Current.Hands.Take(BetManager.Current.GetActiveHands()).Cast<SpinHand>())
        {
            foreach (var win in hand.GetWinInfos() ?? [])
            {
                Pager.ShowWin(win.Eval);
                hand.ShowWinLine(win);
                AudioController.Get<GameAudio>()?.HandEvaluates(PaytableController.InPlay.GetIndexOf(win.Eval), win.Eval);
                yield return Wait.Seconds(ShowTime);
            }
        }
    }
}
