namespace Quorvex.Platform.Audio;

/// <summary>Where every sound ends up. Until a device is connected the game runs silent.</summary>
public static class Speakers
{
    static ISoundDevice? device;
    static Mixer? mixer;

    /// <summary>Raised for each clip that starts, whether or not it can be heard.</summary>
    public static Signal<SoundClip> ClipStarted { get; } = new();

    /// <summary>The level of all sound, from 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1;

    /// <summary>The level of the music under the master volume, from 0 to 1.</summary>
    public static float MusicLevel { get; set; } = 1;

    internal static bool IsConnected => mixer is not null;

    public static void Connect(ISoundDevice output)
    {
        device = output;
        mixer = new();
        output.Start(mixer);
    }

    /// <summary>Holds every sound where it is while the app is away.</summary>
    internal static void SetPaused(bool paused) => device?.SetPaused(paused);

    internal static Voice? Start(SoundClip clip, bool loop, bool isMusic, float volume)
    {
        var voice = mixer?.Add(new(clip.Samples, loop, isMusic) { Volume = volume });
        ClipStarted.Raise(clip);
        return voice;
    }
}
