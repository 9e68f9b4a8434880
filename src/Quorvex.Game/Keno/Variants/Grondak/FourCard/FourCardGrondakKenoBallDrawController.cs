namespace Quorvex.Game.Keno.Variants.Grondak.FourCard;

/// <summary>
/// Lays every card's four eggs before the balls fly; after the last ball, when a card has a multiplier, the
/// pterodactyl's flight drops it on the card before the round is paid.
/// </summary>
public class FourCardGrondakKenoBallDrawController : GrondakKenoBallDrawController
{
    protected override int EggsLaid => FourCardGrondakGame.AmountOfEggsPerBoard;

    public override void AnimationComplete()
    {
        if (FourCardGrondakGame.Instance is { } game && game.GrondakMultipliers.Any(multiplier => multiplier > 1)
            && FourCardGrondakAnimationController.Instance is { } scenery)
            scenery.StartPterodactylFlight(game.GrondakMultipliers, base.AnimationComplete);
        else
            base.AnimationComplete();
    }
}
