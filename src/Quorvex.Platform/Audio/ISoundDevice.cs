namespace Quorvex.Platform.Audio;

/// <summary>The host's sound output.</summary>
public interface ISoundDevice
{
    /// <summary>From now on the device asks <paramref name="mixer"/> for sound as it needs it, on a thread of its own.</summary>
    void Start(Mixer mixer);

    void SetPaused(bool paused);
}
