using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>The view of an MQL spin hand, whose banner would give a bonus game's masked row away and so stays empty then.</summary>
public sealed class MQLHandInterface : SpinHandInterface
{
    public override void ShowEvaluation(EvalType eval)
    {
        if (MQLSpinBonusManager.BonusActive || HandIndicator is not { } indicator)
            return;
        var label = MultiLineHandIndicatorEval ? EvalLabels.GetMultiLineHandLabel(eval) : EvalLabels.GetHandLabel(eval);
        indicator.Show(label, Hand.Win, eval, 1);
    }
}
