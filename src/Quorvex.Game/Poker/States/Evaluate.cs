using Quorvex.Game.Poker.Table;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.States;

/// <summary>Settles each hand's win, one card pause apart. JAM does not shorten it.</summary>
public class Evaluate : State
{
    /// <summary>From DRAW until the meters have counted up, the cards are the player's: a close pays them first.</summary>
    protected override bool FinishesBeforeClose => true;

    public override void OnStart() => Run(EvaluateHands());

    static IEnumerable<Wait> EvaluateHands()
    {
        foreach (var hand in Dealer.Current.ActiveHands)
        {
            hand.Evaluate();
            if (GameInterface.Current.TimeBetweenCard is > 0 and var pause)
                yield return Wait.Seconds(pause);
        }
        StateManager.Current.BeginNextState();
    }
}
