/*
 * Opens holding on the main hand as the state starts, and closes it as the state stops, unless the
 * stoplight refuses.
 */
using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.States;

/// <summary>The player picks the cards to keep, on the main hand alone.</summary>
public class Hold : State
{
    public static void EnableHoldingOnHands(bool canHold) => Dealer.Current.MainHand.Interface.EnableHolding(canHold);

    public override void OnStart()
    {
        GameInterface.Current.HoldStateBegins();
        EnableHoldingOnHands(true);
    }

    public override bool OnStop()
    {
        // Only an explicit false refuses, leaving holding enabled; a missing stoplight gives null
        // and the stop goes on.
        if (StoplightInterface.UseStoplight && StoplightInterface.Instance?.ProcessHand() == false)
            return false;
        GameInterface.Current.HoldStateEnds();
        EnableHoldingOnHands(false);
        return true;
    }
}
