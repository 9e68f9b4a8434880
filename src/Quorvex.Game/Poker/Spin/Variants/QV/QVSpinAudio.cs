using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>The spin screen's sounds, and one of three for the largest multiplier that a deal brings into play.</summary>
public class QVSpinAudio : SpinAudio
{
    public required SoundClip MultiplierLow { get; init; }
    public required SoundClip MultiplierMid { get; init; }
    public required SoundClip MultiplierHigh { get; init; }

    [SetsRequiredMembers]
    public QVSpinAudio(SpinAudio parts, SoundClip low, SoundClip mid, SoundClip high) : base(parts) =>
        (MultiplierLow, MultiplierMid, MultiplierHigh) = (low, mid, high);

    public void PlayMultiplierSoundFor(IReadOnlyCollection<int> multipliers) => PlayOnce(multipliers.DefaultIfEmpty(1).Max() switch
    {
        <= 1 => null,
        < 4 => MultiplierLow,
        < 6 => MultiplierMid,
        _ => MultiplierHigh,
    });
}
