using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.States;

/// <summary>Settles each hand's win, one card pause apart. JAM does not shorten it.</summary>
public class Evaluate : State
{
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
