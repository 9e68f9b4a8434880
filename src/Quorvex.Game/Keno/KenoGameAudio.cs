using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Keno;

/// <summary>The sounds of a keno screen: a mark, a hit, a miss, and the count-up of a win.</summary>
public class KenoGameAudio : AudioController
{
    Routine? rollupRoutine;

    public required SoundClip PickClip { get; init; }
    public required SoundClip HitClip { get; init; }
    public required SoundClip MissClip { get; init; }
    public required SoundClip ButtonPressClip { get; init; }
    public required SoundClip RollupClip { get; init; }
    public required SoundClip RollupCompleteClip { get; init; }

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
