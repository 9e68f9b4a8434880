/*
 * Plays sprites on the node's Image through a routine that Play starts and Stop or disabling ends.
 * Elapsed time picks the frame, so a slow game skips sprites instead of falling behind. A subclass
 * may override PlayAnimation and keep the same controls.
 */
namespace Quorvex.Game.Shell.Effects;

/// <summary>On an image: shows a run of sprites, one after another.</summary>
public class FrameAnimator : Component
{
    Routine? animationLoop;

    /// <summary>An empty frame leaves the one before it showing.</summary>
    public required IReadOnlyList<Sprite?> Frames { get; init; }

    public float FrameTime { get; init; } = 0.041f;

    public bool EnablingStartsAnimator { get; init; }

    public bool Loop { get; init; }

    public float LoopDelay { get; init; }

    public bool IsPlaying => animationLoop is { IsRunning: true };

    /// <summary>
    /// One pass without LoopDelay: 10 frames at 0.041 take 0.41 seconds.
    /// </summary>
    public float Length => FrameTime * Frames.Count;

    public void Play()
    {
        // Without this a second Play would leave two routines writing to the same image.
        Stop();
        animationLoop = Run(PlayAnimation());
    }

    public void Stop() => animationLoop?.Stop();

    protected override void OnEnabled()
    {
        if (EnablingStartsAnimator)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected virtual IEnumerable<Wait> PlayAnimation()
    {
        var image = Node.Require<Image>();
        while (true)
        {
            // At 0.1 seconds, 0.1 / 0.041 is cut to index 2.
            for (var elapsed = 0f; (int)(elapsed / FrameTime) is var index && index < Frames.Count; elapsed += GameTime.Delta)
            {
                image.Sprite = Frames[index] ?? image.Sprite;
                yield return Wait.Frame;
            }

            // A slow frame may have stepped over the end.
            image.Sprite = Frames.LastOrDefault(frame => frame is not null) ?? image.Sprite;
            if (!Loop)
                yield break;
            yield return Wait.Seconds(LoopDelay);
        }
    }
}
