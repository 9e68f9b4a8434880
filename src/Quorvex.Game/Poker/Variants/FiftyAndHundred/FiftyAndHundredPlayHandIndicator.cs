using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>The main hand's banner, in its rank's colour and with the rank's short name.</summary>
public sealed class FiftyAndHundredPlayHandIndicator : HandIndicator
{
    public required Image Background { get; init; }

    public override void Show(string eval, int win, EvalType evalType, int multiplier)
    {
        Background.Tint = EvaluationColours.GetColour(evalType);
        base.Show(EvalLabels.GetHandLabel(evalType), win, evalType, multiplier);
    }
}
