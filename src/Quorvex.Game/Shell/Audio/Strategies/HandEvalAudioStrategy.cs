namespace Quorvex.Game.Shell.Audio.Strategies;

/// <summary>Chooses the clip for a hand that wins on the draw, by its place on the screen (from 0) or its rank.</summary>
public abstract class HandEvalAudioStrategy
{
    public abstract SoundClip? GetClip(int index, EvalType eval);
}

public sealed class BasicHandEvalAudio(SoundClip sound) : HandEvalAudioStrategy
{
    public override SoundClip? GetClip(int index, EvalType eval) => sound;
}

/// <summary>A clip for each hand; the last stands for all later hands.</summary>
public sealed class IncrementingHandEvalAudio(IReadOnlyList<SoundClip> handEvals) : HandEvalAudioStrategy
{
    public override SoundClip? GetClip(int index, EvalType eval) =>
        handEvals.ElementAtOrDefault(Math.Min(index, handEvals.Count - 1));
}
