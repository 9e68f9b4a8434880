using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>The sound of the bonus card's award, beside the spin screen's own.</summary>
public sealed class LumidraAudio : AudioController
{
    public SoundClip? LumidraAwarded { get; init; }

    public void PlayLumidraAwarded() => PlayOnce(LumidraAwarded);
}
