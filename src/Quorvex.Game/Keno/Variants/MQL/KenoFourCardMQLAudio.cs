namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>MQL keno's sounds: those of keno, the roll of the multiplier's faces and the multiplier's landing.</summary>
public sealed class KenoFourCardMQLAudio : KenoGameAudio
{
    public required SoundClip MqlRoll { get; init; }
    public required SoundClip MqlBonus { get; init; }

    public void PlayMQLRoll() => PlayOnce(MqlRoll);

    public void PlayMQLBonus() => PlayOnce(MqlBonus);
}
