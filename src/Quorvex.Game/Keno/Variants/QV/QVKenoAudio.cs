namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>QV keno's sounds: those of keno, and a call of the multiplier that comes into force, higher for a larger one.</summary>
public class QVKenoAudio : KenoGameAudio
{
    public required SoundClip MultiLow { get; init; }
    public required SoundClip MultiMedium { get; init; }
    public required SoundClip MultiHigh { get; init; }

    /// <summary>Once, for the largest multiplier in force; nothing without one.</summary>
    public void PlayMulti(int highestMulti)
    {
        if (highestMulti <= 1)
            return;
        PlayOnce(highestMulti >= 6 ? MultiHigh : highestMulti < 4 ? MultiLow : MultiMedium);
    }
}
