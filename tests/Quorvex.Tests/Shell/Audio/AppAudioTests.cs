using Quorvex.Content.Audio;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Tests.Shell.Audio;

public class AppAudioTests
{
    static Profile WithSound => Profile.Bare.BeforeEachStart(() => Stage.Keep(SoundNodes.App()));

    [Theory]
    [InlineData(null, 1, 0.33f)]
    [InlineData(2, 2, 0.66f)]
    [InlineData(3, 3, 1)]
    [InlineData(7, 4, 0)]
    [InlineData(-2, 0, 0)]
    public void The_stored_volume_applies_from_the_start(int? stored, int level, float master) => App.Play(
        stored is { } value ? WithSound.Having(() => Prefs.SetInt("app_volume", value)) : WithSound,
        app => Assert.Equal((level, master, 1f), (AppAudioSettings.Volume, Speakers.MasterVolume, Speakers.MusicLevel)));

    [Fact]
    public void Changed_settings_apply_at_once_and_after_a_restart()
    {
        using var installation = new Installation(WithSound);
        installation.Run(app =>
        {
            AppAudioSettings.SetVolume(2);
            AppAudioSettings.SetMusic(false);
            Assert.Equal((0.66f, 0f), (Speakers.MasterVolume, Speakers.MusicLevel));
        }).Run(app => Assert.Equal((0.66f, 0f), (Speakers.MasterVolume, Speakers.MusicLevel)));
    }

    [Fact]
    public void The_pool_grows_only_while_every_source_is_busy() => App.Play(WithSound, app =>
    {
        AppAudio.PlayClick();
        AppAudio.PlayCollect();
        AppAudio.PlayLevelUp();
        app.Wait(Sounds.Click.Length);
        AppAudio.PlayAchievement();

        Assert.Equal(["achievement", "collect", "level-up"], Stage.FindAll<SoundSource>().Select(source => source.Clip?.Name));
    });

    [Fact]
    public void The_bonus_music_replaces_the_lobby_music_and_hands_back() => App.Play(WithSound, app =>
    {
        AppAudio.PlayLobbyBackgroundMusic(true);
        AppAudio.PlayDailyBonusBackgroundMusic(true);
        Assert.Equal(["bonus-music"], Music());

        AppAudio.StopDailyBonusBackgroundMusic();
        Assert.Equal(["lobby-music"], Music());

        AppAudio.PlayLobbyBackgroundMusic(false);
        app.Wait(0.9);
        Assert.Equal(["lobby-music"], Music());
        app.Wait(0.2);
        Assert.Empty(Music());
    });

    [Fact]
    public void Music_restarted_during_its_fade_out_plays_on_until_muted() => App.Play(WithSound, app =>
    {
        var ear = Ear.Connected();
        AppAudio.PlayLobbyBackgroundMusic(true);
        AppAudio.PlayLobbyBackgroundMusic(false);
        app.Wait(0.5);
        AppAudio.PlayLobbyBackgroundMusic(true);
        app.Wait(2);
        Assert.InRange(ear.UntilSound().Peak(2), 0.03f, 0.07f);

        AppAudio.MuteBackgroundMusic(true);
        ear.Hear(0.02);
        Assert.Equal(0, ear.Peak(1));
        Assert.Equal(["lobby-music"], Music());
    });

    static IEnumerable<string> Music() =>
        Stage.FindAll<MusicTrack>().Where(track => track.IsPlaying).Select(track => track.Clip.Name);
}
