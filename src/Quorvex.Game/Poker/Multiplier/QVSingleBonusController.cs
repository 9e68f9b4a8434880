using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Multiplier;

/// <summary>Each hand that draws to a win at the maximum bet earns a multiplier for its own next game.</summary>
public sealed class QVSingleBonusController : QVBaseBonusController<int>
{
    public static new QVSingleBonusController? Instance => QVBaseBonusController.Instance as QVSingleBonusController;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var hand in Dealer.Current.Hands)
            WhileEnabled(hand.OnHandEvalComplete, OnHandEvalComplete);
    }

    void OnHandEvalComplete(Hand hand, EvalType eval)
    {
        // A hand is also evaluated when it is dealt, and once more after the draw.
        var isDrawn = StateManager.Current.ActiveState is Draw;
        if (IsActive && isDrawn && hand.Bet > 0 && MultiplierMap.TryGetValue(eval, out var multiplier))
            Queues[hand.Index].QueueMultipliers([multiplier]);
    }
}
