/*
 * Picks a clip by the multiplier's size: 2 and 3 give the low one, 4 and 5 the middle one, 6 and
 * up the high one, while 1 or less hands PlayOnce a null.
 */
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Multiplier;

public sealed class QVAudioController : GameAudio
{
    public required SoundClip MultiplierLow { get; init; }
    public required SoundClip MultiplierMed { get; init; }
    public required SoundClip MultiplierHigh { get; init; }

    /// <summary>Announces the highest multiplier that a deal brings into play.</summary>
    public void PlayMultipliers(int multiplier) => PlayOnce(multiplier switch
    {
        <= 1 => null,
        <= 3 => MultiplierLow,
        <= 5 => MultiplierMed,
        _ => MultiplierHigh,
    });
}
