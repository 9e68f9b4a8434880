namespace Quorvex.Game.Shell.Audio;

/// <summary>The player's volume level and music switch. They take effect when it is created, before anything plays.</summary>
public sealed class AppAudioSettings : Component
{
    const string VolumeKey = "app_volume";
    const string MusicKey = "music";

    static readonly float[] MasterVolumes = [0, 0.33f, 0.66f, 1, 0];

    /// <summary>From 0 (silent) to 3 (loudest). Level 4 is silent again, and anything beyond is clamped.</summary>
    public static int Volume
    {
        get => Clamp(Prefs.GetInt(VolumeKey, 1));
        set
        {
            Prefs.SetInt(VolumeKey, Clamp(value));
            ApplyVolume();
        }
    }

    public static bool Music => Prefs.GetInt(MusicKey, 1) == 1;

    public static void SetVolume(int level) => Volume = level;

    public static void ApplyVolume() => Speakers.MasterVolume = MasterVolumes[Volume];

    public static void SetMusic(bool on)
    {
        Prefs.SetInt(MusicKey, on ? 1 : 0);
        ApplyMusic();
    }

    protected override void OnCreated()
    {
        ApplyVolume();
        ApplyMusic();
    }

    static void ApplyMusic() => Speakers.MusicLevel = Music ? 1 : 0;

    static int Clamp(int level) => Math.Clamp(level, 0, MasterVolumes.Length - 1);
}
