using Quorvex.Game.Poker.Table;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.States;

/// <summary>The dealer ends this state when every hand with a bet has drawn.</summary>
public class Draw : State
{
    /// <summary>From DRAW until the meters have counted up, the cards are the player's: a close pays them first.</summary>
    protected override bool FinishesBeforeClose => true;

    public override void OnStart()
    {
        GameInterface.Current.DrawStateBegins();
        foreach (var hand in Dealer.Current.ActiveHands)
        {
            hand.ResetUnheldCards();
            hand.Interface.HideEvaluation();
        }
        Dealer.Current.Draw();
    }

    public override bool OnStop()
    {
        GameInterface.Current.DrawStateEnds();
        return true;
    }
}
