using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>A hand of a screen of many, whose new game clears the win summary too.</summary>
public sealed class FiftyAndHundredPlayHand : Hand
{
    public override void OnNewGame()
    {
        FiftyAndHundredPlayWinDisplay.Instance?.Reset();
        base.OnNewGame();
    }
}
