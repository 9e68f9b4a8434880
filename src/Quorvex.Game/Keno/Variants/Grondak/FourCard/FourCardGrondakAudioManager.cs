namespace Quorvex.Game.Keno.Variants.Grondak.FourCard;

/// <summary>The Grondak sounds, with a fly-by of the multiplier pterodactyl for each number of eggs it drops.</summary>
public class FourCardGrondakAudioManager : GrondakAudioManager
{
    /// <summary>Entry n is the fly-by that drops n + 1 eggs.</summary>
    public IReadOnlyList<SoundClip> Pterodactyls { get; init; } = [];

    public void PlayPterodactyl(int amountOfEggs)
    {
        if (amountOfEggs >= 0 && amountOfEggs < Pterodactyls.Count)
            PlayOnce(Pterodactyls[amountOfEggs]);
    }
}
