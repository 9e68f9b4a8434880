using Quorvex.Game.Poker;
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

/// <summary>For each family, which of the clips each hand plays. A family or hand that is not mapped plays none.</summary>
public sealed class FamilyTypeMapEvalStrategy(IReadOnlyList<SoundClip> evals, IReadOnlyDictionary<FamilyType, int[]> mapping)
    : HandEvalAudioStrategy
{
    public override SoundClip? GetClip(int index, EvalType eval) =>
        PaytableController.Active is { } paytable && mapping.TryGetValue(paytable.FamilyType, out var map) && index < map.Length
            ? evals.ElementAtOrDefault(map[index])
            : null;
}
