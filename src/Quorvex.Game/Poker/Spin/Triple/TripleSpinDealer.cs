/*
 * Extends the spin dealer so that winning lines are walked through before the game moves on: after
 * the base draw has run out, or at once when a top award is dealt.
 */
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Spin.Triple;

/// <summary>Three spin hands that draw together; their winning lines are then walked through one at a time.</summary>
public class TripleSpinDealer : SpinDealer
{
    static TripleSpinWinAnimator Animator => TripleSpinWinAnimator.Current;

    protected override IEnumerable<Wait> OnDrawComplete()
    {
        foreach (var wait in base.OnDrawComplete())
            yield return wait;
        AudioController.Get<SpinAudio>()?.StopSpin();
        yield return Wait.For(Animator.AnimateWins());
    }

    protected override void HandleDealtTopAward()
    {
        Sounds?.PlayTopAward();
        CopyMainHandDealToOtherHands(inBackground: true, playAudio: false);
        HoldEveryColumn();
        foreach (var hand in SpinHands)
        {
            hand.OnEvaluateDealtTopAward();
            hand.Interface.HideEvaluation();
        }
        ActiveGameRoutine = Run(CycleWinAnimationsForTopAward());
    }

    /// <summary>
    /// Jumps to the rollup only when the walk has ended; three winning lines in the active hands
    /// delay it by three of the animator's ShowTime waits.
    /// </summary>
    IEnumerable<Wait> CycleWinAnimationsForTopAward()
    {
        yield return Wait.For(Animator.AnimateWins());
        JumpToRollup();
    }
}
