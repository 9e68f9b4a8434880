/*
 * Checks SoundSource playback by counting frames and by listening to the mixed output through Ear,
 * which stands in for an audio device. Sources are played with and without a device, since game
 * code may wait on IsPlaying either way. The other tests measure samples and peaks for looping,
 * volume, limiting and pausing.
 */
using Quorvex.Content.Audio;

namespace Quorvex.Tests.Platform.Audio;

public class SoundSourceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_lasts_as_long_with_a_device_as_without(bool hasDevice) => App.Play(Profile.Bare, app =>
    {
        if (hasDevice)
            Ear.Connected();
        var node = Stage.Add(Logic("Sounds", new SoundSource().As(out var once), new SoundSource().As(out var looped)));
        once.Play(Sounds.ReelSpinLoop);
        looped.Play(Sounds.ReelSpinLoop, loop: true);

        Assert.Equal(1, Sounds.ReelSpinLoop.Length);
        // At 60 frames a second the one-second clip still plays after 59 frames and ends with the
        // next.
        app.Frames(59);
        Assert.True(once.IsPlaying);
        app.Frames();
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));

        node.Destroy();
        app.Frames();
        Assert.False(looped.IsPlaying);
    });

    [Fact]
    public void A_loop_repeats_exactly_and_fades_when_stopped() => App.Play(Profile.Bare, app =>
    {
        var ear = Ear.Connected();
        var source = new SoundSource();
        source.Play(Sounds.ReelSpinLoop, loop: true);

        // The clip lasts one second, so two successive seconds must match sample for sample
        // wherever listening began.
        var lap = ear.UntilSound().Hear(1);
        Assert.Equal(lap, ear.Hear(1));

        source.Stop();
        // The first sample after the stop is still at full level: the sound fades from there
        // within 11 ms and does not cut off with a click.
        Assert.Equal(lap[0], ear.Hear(0.011)[0], 0.001f);
        Assert.Equal(0, ear.Peak(1));
    });

    /// <summary>
    /// 0.5 source × 0.5 master = 0.25; music is halved once more to 0.125.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.25f)]
    [InlineData(true, false, 0.125f)]
    [InlineData(false, true, 0)]
    public void Volumes_multiply(bool isMusic, bool mute, float expected) => App.Play(Profile.Bare, app =>
    {
        var ear = Ear.Connected();
        var source = new SoundSource { IsMusic = isMusic };
        source.Play(Sounds.ReelSpinLoop, loop: true);
        var full = ear.UntilSound().Peak(1);

        (source.Volume, source.Mute, Speakers.MasterVolume, Speakers.MusicLevel) = (0.5f, mute, 0.5f, 0.5f);
        // Discards the moment in which the new levels take effect. Dividing by the earlier peak
        // below cancels the clip's own loudness.
        ear.Hear(0.02);

        Assert.Equal(expected, ear.Peak(1) / full, 0.001f);
    });

    [Fact]
    public void A_pile_of_clips_stays_within_range() => App.Play(Profile.Bare, app =>
    {
        var ear = Ear.Connected();
        for (var i = 0; i < 10; i++)
            new SoundSource().Play(Sounds.RollupLoop, loop: true);

        // The floor of 0.9 keeps a mix that is merely quiet from passing.
        Assert.InRange(ear.UntilSound().Peak(1), 0.9f, 1);
    });

    [Fact]
    public void The_device_pauses_with_the_app() => App.Play(Profile.Bare, app =>
    {
        var ear = Ear.Connected();
        app.Pause();
        Assert.True(ear.IsPaused);
        app.Resume();
        Assert.False(ear.IsPaused);
    });
}
