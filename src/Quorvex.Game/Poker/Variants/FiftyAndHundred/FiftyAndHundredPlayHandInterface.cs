using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>The main hand's view: it counts its result into the win summary as it shows it.</summary>
public class FiftyAndHundredPlayHandInterface : HandInterface
{
    public override void ShowEvaluation(EvalType eval)
    {
        FiftyAndHundredPlayWinDisplay.Instance?.AddWin(eval);
        base.ShowEvaluation(eval);
    }
}

/// <summary>A hand view of a layout of twenty-five, which behaves as the main hand's.</summary>
public sealed class TwentyFivePlayHandInterface : FiftyAndHundredPlayHandInterface;
