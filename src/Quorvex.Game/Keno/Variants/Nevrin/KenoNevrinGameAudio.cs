namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>The keno sounds, with the Nevrin ball's: its waking, its flight to a card, and a win it leaves behind.</summary>
public class KenoNevrinGameAudio : KenoGameAudio
{
    public SoundClip? NevrinClip { get; init; }
    public SoundClip? NevrinWhooshClip { get; init; }
    public SoundClip? NevrinWinClip { get; init; }

    public void Nevrin() => PlayOnce(NevrinClip);
    public void NevrinWhoosh() => PlayOnce(NevrinWhooshClip);
    public void NevrinWin() => PlayOnce(NevrinWinClip);
}
