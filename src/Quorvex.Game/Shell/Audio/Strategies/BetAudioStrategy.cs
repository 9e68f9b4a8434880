namespace Quorvex.Game.Shell.Audio.Strategies;

/// <summary>Chooses the clip for a change of bet.</summary>
public abstract class BetAudioStrategy
{
    public required SoundClip BetMax { get; init; }

    public abstract SoundClip? GetClipFor(int bet);

    public virtual SoundClip? GetHandClipFor(int hands) => null;
}

/// <summary>A clip for each bet and for each number of hands, from 1. The last hand clip stands for all larger numbers.</summary>
public sealed class IncrementingBetAudio(IReadOnlyList<SoundClip> bets, IReadOnlyList<SoundClip> handClips) : BetAudioStrategy
{
    public override SoundClip? GetClipFor(int bet) => bets.ElementAtOrDefault(bet - 1);

    public override SoundClip? GetHandClipFor(int hands) => handClips.ElementAtOrDefault(Math.Min(hands, handClips.Count) - 1);
}

public sealed class SingleSoundBetAudioStrategy(SoundClip sound) : BetAudioStrategy
{
    public override SoundClip? GetClipFor(int bet) => sound;
}
