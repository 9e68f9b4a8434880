using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Shell.Audio.Strategies;

namespace Quorvex.Game.Shell.Audio;

/// <summary>The sounds of a poker screen. Its strategies choose the clips for wins, bets and instant draws.</summary>
public class GameAudio : AudioController
{
    Routine? rollupRoutine;

    public GameAudio()
    {
    }

    /// <summary>Takes the clips and strategies of <paramref name="parts"/>, for a screen whose sounds add to them.</summary>
    [SetsRequiredMembers]
    protected GameAudio(GameAudio parts) =>
        (Clips, HandEvalStrategy, BetStrategy, FastDrawStrategy) = (parts.Clips, parts.HandEvalStrategy, parts.BetStrategy, parts.FastDrawStrategy);

    public required GameClips Clips { get; init; }
    public required HandEvalAudioStrategy HandEvalStrategy { get; init; }
    public BetAudioStrategy? BetStrategy { get; init; }
    public FastDrawStrategy? FastDrawStrategy { get; init; }

    public void DealCard() => PlayOnce(Clips.DealCard);

    public void PlayHold() => PlayOnce(Clips.Hold);

    public void PlayDealtWinningHand() => PlayOnce(Clips.DealtWinningHand);

    public void PlayTopAward() => PlayOnce(Clips.TopAward);

    public void PlayLooser() => PlayOnce(Clips.Looser);

    public void HandEvaluates(int index, EvalType eval) => PlayOnce(HandEvalStrategy.GetClip(index, eval));

    public void PlayClipForBet(int bet) => PlayOnce(BetStrategy?.GetClipFor(bet));

    public void OnBetChanged(int bet) => PlayClipForBet(bet);

    public void PlayClipForHands(int hands) => PlayOnce(BetStrategy?.GetHandClipFor(hands));

    public void BetMax() => PlayOnce(BetStrategy?.BetMax);

    public bool IsPlayingBetMax() => AudioSourcePool.IsPlaying(BetStrategy?.BetMax);

    public void TurboDraw(int cardsToDraw, int selectedHands) => FastDrawStrategy?.PlayFastDraw(cardsToDraw, selectedHands);

    /// <summary>Loops the roll-up for that many seconds and then finishes it. Ignored while one is running.</summary>
    public void PlayRollup(float duration)
    {
        if (rollupRoutine is not { IsRunning: true })
            rollupRoutine = Run(LoopRollup(duration));
    }

    public void FinishRollup()
    {
        rollupRoutine?.Stop();
        AudioSourcePool.StopClipIfPlaying(Clips.Rollup);
        PlayOnce(Clips.RollupComplete);
    }

    // The pool outlives the screen, and would go on looping for ever.
    protected override void OnDisabled() => AudioSourcePool.StopClipIfPlaying(Clips.Rollup);

    IEnumerable<Wait> LoopRollup(float duration)
    {
        AudioSourcePool.PlayClip(Clips.Rollup, loop: true);
        yield return Wait.Seconds(duration);
        FinishRollup();
    }
}
