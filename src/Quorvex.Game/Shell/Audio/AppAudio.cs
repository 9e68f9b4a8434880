/*
 * Static calls look up the scene's AppAudio through Current and act on its clips and two music
 * tracks. The lobby and bonus tracks depend on each other: how the lobby music begins is decided
 * by whether the bonus music is playing, and switching the bonus music stops the lobby track.
 */
namespace Quorvex.Game.Shell.Audio;

/// <summary>The sounds heard all over the app, and its music. Without one in the scene, these calls play nothing.</summary>
public sealed class AppAudio : AudioController
{
    const float FadeSeconds = 1;
    const float LobbyStartVolume = 0.2f;

    public required MusicTrack LobbyBackgroundMusic { get; init; }
    public required MusicTrack BonusBackgroundMusic { get; init; }
    public required SoundClip LevelUp { get; init; }
    public required SoundClip CollectCoins { get; init; }
    public required SoundClip Click { get; init; }
    public required SoundClip Achievement { get; init; }

    /// <summary>
    /// Reads the lobby track alone, which suffices while MuteBackgroundMusic sets both. Without an
    /// AppAudio the answer is false.
    /// </summary>
    public static bool IsBackgroundMusicMuted => Current?.LobbyBackgroundMusic.Mute == true;

    static AppAudio? Current => Get<AppAudio>();

    public static void PlayClick() => PlayOnce(Current?.Click);

    public static void PlayCollect() => PlayOnce(Current?.CollectCoins);

    public static void PlayLevelUp() => PlayOnce(Current?.LevelUp);

    public static void PlayAchievement() => PlayOnce(Current?.Achievement);

    public static void PlayLobbyBackgroundMusic(bool on)
    {
        if (Current is not { } audio)
            return;

        // While the bonus music plays, the lobby music fades in over a second; otherwise it starts
        // directly at volume 0.2.
        if (!on)
            audio.LobbyBackgroundMusic.FadeOut(FadeSeconds);
        else if (audio.BonusBackgroundMusic.IsPlaying)
            audio.LobbyBackgroundMusic.FadeIn(FadeSeconds);
        else
            audio.LobbyBackgroundMusic.Start(LobbyStartVolume);
    }

    /// <summary>Fades the bonus music in or out. Either way the lobby music stops at once.</summary>
    public static void PlayDailyBonusBackgroundMusic(bool on)
    {
        if (Current is not { } audio)
            return;

        if (on)
            audio.BonusBackgroundMusic.FadeIn(FadeSeconds);
        else
            audio.BonusBackgroundMusic.FadeOut(FadeSeconds);
        // This also runs when the bonus music fades out, so the lobby music stays silent until
        // PlayLobbyBackgroundMusic(true) is called.
        audio.LobbyBackgroundMusic.Stop();
    }

    /// <summary>Cuts straight back to the lobby music.</summary>
    public static void StopDailyBonusBackgroundMusic()
    {
        // The bonus track must stop first: the next call checks whether it is playing, and would
        // otherwise fade the lobby music in.
        Current?.BonusBackgroundMusic.Stop();
        PlayLobbyBackgroundMusic(true);
    }

    public static void MuteBackgroundMusic(bool mute)
    {
        if (Current is { } audio)
            audio.LobbyBackgroundMusic.Mute = audio.BonusBackgroundMusic.Mute = mute;
    }
}
