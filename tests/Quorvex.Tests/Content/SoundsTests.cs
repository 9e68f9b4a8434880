/*
 * Plays the clips that Sounds exposes through the mixer and examines the samples heard for level,
 * a smooth finish and, for loops, sound up to the seam.
 */
using Quorvex.Content.Audio;

namespace Quorvex.Tests.Content;

public class SoundsTests
{
    [Fact]
    public void Every_clip_sounds_without_clipping_and_ends_cleanly() => App.Play(Profile.Bare, app =>
    {
        var ear = Ear.Connected();
        var source = new SoundSource();
        SoundClip[] loops =
            [Sounds.LobbyMusic, Sounds.BonusMusic, Sounds.RollupLoop, Sounds.PrizeRollupLoop, Sounds.ReelSpinLoop];
        // A property may hold one clip or a series of them; a value of another type fails the test
        // here.
        var clips = typeof(Sounds).GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<SoundClip> ?? [Assert.IsType<SoundClip>(value)]);

        // At half volume the mixer's rounding cannot hide a clipped file.
        Speakers.MasterVolume = 0.5f;
        Assert.All(clips, clip =>
        {
            source.Play(clip, loops.Contains(clip));
            var sound = ear.UntilSound().Hear(clip.Length);
            source.Stop();
            ear.Hear(0.02);

            Assert.InRange(sound.Max(Math.Abs), 0.04f, 0.45f);
            var seam = sound.Length - Mixer.SampleRate / 1000;
            // This second difference is near zero on a smooth wave, but a drop from a steady 0.1
            // to 0 gives -0.1, an audible click.
            Assert.InRange(sound[seam] - 2 * sound[seam - 1] + sound[seam - 2], -0.005f, 0.005f);
            if (source.Loop)
                Assert.Contains(sound[(seam - 16)..seam], sample => sample != 0);
        });
        app.Frames();
    });
}
