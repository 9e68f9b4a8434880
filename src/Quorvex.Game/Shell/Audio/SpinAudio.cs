namespace Quorvex.Game.Shell.Audio;

/// <summary>The sounds of a spin screen, whose reels whirr while they turn.</summary>
public class SpinAudio : GameAudio
{
    /// <summary>One clip for each number of lines bet.</summary>
    public required IReadOnlyList<SoundClip> Lines { get; init; }
    public required SoundClip DealSpin { get; init; }
    public required SoundClip DrawSpin { get; init; }
    public required SoundClip ReelStop { get; init; }
    public bool PlayBetMaxAndSpinConcurrently { get; init; }

    public void OnDealBegins()
    {
        if (IsPlayingBetMax() && !PlayBetMaxAndSpinConcurrently)
            return;
        AudioSourcePool.StopClipIfPlaying(Clips.TopAward);
        PlayDealSpin();
    }

    public void PlayDealSpin() => AudioSourcePool.PlayClip(DealSpin, loop: true);

    public void PlayDrawSpin() => AudioSourcePool.PlayClip(DrawSpin, loop: true);

    public void StopSpin()
    {
        AudioSourcePool.StopClipIfPlaying(DealSpin);
        AudioSourcePool.StopClipIfPlaying(DrawSpin);
    }

    public void OnLinesBetChanged(int lines) => PlayOnce(Lines.ElementAtOrDefault(lines - 1));

    public virtual void PlayReelStop() => PlayOnce(ReelStop);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopSpin();
    }
}
