namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The keno sounds, with the scarab's and the bonus doors', and hits and misses of their own through a bonus.</summary>
public class SetharaAudio : KenoGameAudio
{
    public SoundClip? ScarabHitClip { get; init; }
    public SoundClip? BonusHitClip { get; init; }
    public SoundClip? BonusMissClip { get; init; }
    public SoundClip? BonusDoorCloseClip { get; init; }
    public SoundClip? BonusDoorOpenClip { get; init; }

    /// <summary>While free games play, whose hits and misses sound as the bonus's.</summary>
    protected virtual bool InBonus => SetharaKenoGame.Instance is { IsBonusRound: true };

    public override void Hit()
    {
        if (InBonus)
            PlayOnce(BonusHitClip);
        else
            base.Hit();
    }

    public override void Miss()
    {
        if (InBonus)
            PlayOnce(BonusMissClip);
        else
            base.Miss();
    }

    public void ScarabHit() => PlayOnce(ScarabHitClip);
    public void BonusDoorOpen() => PlayOnce(BonusDoorOpenClip);
    public void BonusDoorClose() => PlayOnce(BonusDoorCloseClip);
}
