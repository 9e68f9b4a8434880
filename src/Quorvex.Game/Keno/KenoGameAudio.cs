using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Keno;

/// <summary>The sounds that every keno screen makes alike.</summary>
public sealed record KenoClips(SoundClip Pick, SoundClip Hit, SoundClip Miss, SoundClip ButtonPress, SoundClip Rollup, SoundClip RollupComplete);

/// <summary>The sounds of a keno screen: a mark, a hit, a miss, and the count-up of a win.</summary>
public class KenoGameAudio : AudioController
{
    Routine? rollupRoutine;

    public required KenoClips Clips { get; init; }

    public SoundClip PickClip => Clips.Pick;
    public SoundClip HitClip => Clips.Hit;
    public SoundClip MissClip => Clips.Miss;
    public SoundClip ButtonPressClip => Clips.ButtonPress;
    public SoundClip RollupClip => Clips.Rollup;
    public SoundClip RollupCompleteClip => Clips.RollupComplete;

    public void Pick() => PlayOnce(PickClip);
    public virtual void Hit() => PlayOnce(HitClip);
    public virtual void Miss() => PlayOnce(MissClip);
    public void ButtonPress() => PlayOnce(ButtonPressClip);
    public void PlayClick() => PlayOnce(PickClip);

    /// <summary>Loops the count-up for that long, then finishes it. Ignored while one is running.</summary>
    public void PlayRollup(float duration)
    {
        if (rollupRoutine is not { IsRunning: true })
            rollupRoutine = Run(LoopRollup(duration));
    }

    public void FinishRollup()
    {
        rollupRoutine?.Stop();
        rollupRoutine = null;
        RollupComplete();
    }

    public void RollupComplete()
    {
        AudioSourcePool.StopClipIfPlaying(RollupClip);
        PlayOnce(RollupCompleteClip);
    }

    // The pool outlives the screen, and would go on looping for ever.
    protected override void OnDisabled() => AudioSourcePool.StopClipIfPlaying(RollupClip);

    IEnumerable<Wait> LoopRollup(float duration)
    {
        AudioSourcePool.PlayClip(RollupClip, loop: true);
        yield return Wait.Seconds(duration);
        FinishRollup();
    }
}
