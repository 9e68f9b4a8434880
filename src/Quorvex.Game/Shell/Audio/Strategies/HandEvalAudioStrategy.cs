namespace Quorvex.Game.Shell.Audio.Strategies;

/// <summary>Chooses the clip for a hand that wins on the draw.</summary>
public abstract class HandEvalAudioStrategy
{
    /// <param name="index">The hand's place on the screen, from 0.</param>
    public abstract SoundClip? GetClip(int index);
}

public sealed class BasicHandEvalAudio(SoundClip sound) : HandEvalAudioStrategy
{
    public override SoundClip? GetClip(int index) => sound;
}

/// <summary>A clip for each hand; the last stands for all later hands.</summary>
public sealed class IncrementingHandEvalAudio(IReadOnlyList<SoundClip> handEvals) : HandEvalAudioStrategy
{
    public override SoundClip? GetClip(int index) => handEvals.ElementAtOrDefault(Math.Min(index, handEvals.Count - 1));
}
