namespace Quorvex.Platform.Audio;

/// <summary>
/// Plays one clip at a time, and falls silent with the node it is attached to.
/// It keeps time by the frame loop, so it behaves the same with no sound device.
/// </summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    double endsAt = double.NegativeInfinity;

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play()"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether <see cref="Speakers.MusicLevel"/> applies to it.</summary>
    public bool IsMusic { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = Gain;
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Gain;
        }
    }

    public bool IsPlaying => !GameTime.Reached(GameTime.UnscaledNow, endsAt);

    float Gain => Mute ? 0 : Volume;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        endsAt = Loop ? double.PositiveInfinity : GameTime.UnscaledNow + Clip.Length;
        voice = Speakers.Start(Clip, Loop, IsMusic, Gain);
    }

    public void Play(SoundClip? clip, bool loop = false)
    {
        Clip = clip;
        Loop = loop;
        Play();
    }

    public void Stop()
    {
        // The device runs a little behind the frame loop: a clip that is over by the clock is left to ring out.
        if (IsPlaying)
            voice?.Stop();
        voice = null;
        endsAt = double.NegativeInfinity;
    }

    protected override void OnDisabled() => Stop();
}
