using Quorvex.Game.Keno.States;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>The draw, once the multipliers that the cards earned have come into force.</summary>
public class QVKenoDraw : Draw
{
    public override void OnStart()
    {
        CountHand();
        QVKenoGame.Current.BeginRound();
        Run(QVKenoGame.Current.UpdateMultipliers(BeginDrawing));
    }
}
