namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>The keno sounds, with the Grondak scenery's: each plays once, and an unset one not at all.</summary>
public class GrondakAudioManager : KenoGameAudio
{
    public SoundClip? Pterodactyl { get; init; }
    public SoundClip? Volcano { get; init; }
    public SoundClip? Egg { get; init; }
    public SoundClip? EggHatch { get; init; }
    public SoundClip? DinosaurRoar { get; init; }

    public void PlayPterodactyl() => PlayOnce(Pterodactyl);
    public void PlayVolcano() => PlayOnce(Volcano);
    public void PlayEggDraw() => PlayOnce(Egg);
    public void PlayEggHatch() => PlayOnce(EggHatch);
    public void PlayDinosaurRoar() => PlayOnce(DinosaurRoar);
}
