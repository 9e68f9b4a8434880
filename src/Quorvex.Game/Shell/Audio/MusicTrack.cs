namespace Quorvex.Game.Shell.Audio;

/// <summary>Looping music. Each command cancels the fade before it, so an old fade-out cannot stop a new start.</summary>
public sealed class MusicTrack : Component
{
    readonly SoundSource source = new() { IsMusic = true, Volume = 0 };
    Tween? fade;

    public required SoundClip Clip { get; init; }

    /// <summary>The volume it fades in to.</summary>
    public required float FullVolume { get; init; }

    public bool IsPlaying => source.IsPlaying;

    public bool Mute
    {
        get => source.Mute;
        set => source.Mute = value;
    }

    public void Start(float volume)
    {
        fade?.Kill();
        source.Volume = volume;
        source.Play(Clip, loop: true);
    }

    public void Stop()
    {
        fade?.Kill();
        source.Stop();
        source.Volume = 0;
    }

    public void FadeIn(float seconds)
    {
        Start(source.Volume);
        FadeTo(FullVolume, seconds);
    }

    public void FadeOut(float seconds)
    {
        if (IsPlaying)
            FadeTo(0, seconds).Then(Stop);
    }

    protected override void OnDisabled() => Stop();

    Tween FadeTo(float volume, float seconds)
    {
        fade?.Kill();
        return fade = Tween.Value(Node, source.Volume, volume, seconds, value => source.Volume = value);
    }
}
