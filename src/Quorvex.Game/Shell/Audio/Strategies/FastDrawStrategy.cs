namespace Quorvex.Game.Shell.Audio.Strategies;

/// <summary>Plays the sound of many cards drawn at once.</summary>
public abstract class FastDrawStrategy
{
    public abstract void PlayFastDraw(int cardsToDraw, int numHands);
}

/// <summary>Up to six clips, for ever larger draws; the last stands for all larger ones.</summary>
public sealed class FullFastDrawStrategy(IReadOnlyList<SoundClip> fastDrawSounds) : FastDrawStrategy
{
    public override void PlayFastDraw(int cardsToDraw, int numHands)
    {
        var size = cardsToDraw switch
        {
            < 10 when numHands <= 5 => 0,
            < 16 => 1,
            < 26 => 2,
            < 36 => 3,
            <= 40 => 4,
            _ => 5,
        };
        AudioSourcePool.PlayClip(fastDrawSounds.ElementAtOrDefault(Math.Min(size, fastDrawSounds.Count - 1)), loop: false);
    }
}
