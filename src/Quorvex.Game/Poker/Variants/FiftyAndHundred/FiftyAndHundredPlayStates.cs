using Quorvex.Game.Poker.States;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>Each deal starts the win summary afresh: it counts the dealt main hand.</summary>
public sealed class FiftyAndHundredPlayDeal : Deal
{
    public override void OnStart()
    {
        FiftyAndHundredPlayWinDisplay.Instance?.Reset();
        base.OnStart();
    }
}

/// <summary>The draw starts the summary afresh again: from now on it counts every drawn hand.</summary>
public sealed class FiftyAndHundredPlayDraw : Draw
{
    public override void OnStart()
    {
        FiftyAndHundredPlayWinDisplay.Instance?.Reset();
        base.OnStart();
    }
}

/// <summary>The summary's columns take turns while the win counts up, and until the next game.</summary>
public sealed class FiftyAndHundredPlayRollup : Rollup
{
    public override void OnStart()
    {
        FiftyAndHundredPlayWinDisplay.Instance?.StartDisplayingAlternateColumns();
        base.OnStart();
    }
}
