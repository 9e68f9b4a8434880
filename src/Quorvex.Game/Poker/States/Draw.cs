using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.States;

/// <summary>The dealer ends this state when every hand with a bet has drawn.</summary>
public class Draw : State
{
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
