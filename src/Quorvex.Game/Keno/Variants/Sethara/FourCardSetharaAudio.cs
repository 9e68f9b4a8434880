namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The Sethara sounds of the four-card game, whose free games are its own.</summary>
public class FourCardSetharaAudio : SetharaAudio
{
    protected override bool InBonus => FourCardSetharaKenoGame.Instance is { IsBonusRound: true };
}
