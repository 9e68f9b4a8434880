namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>On the circle that shows one hand's bet.</summary>
public sealed class BetIndicator : Component
{
    public required Label BetLabel { get; init; }

    public required Sprite NonSplitBetCircle { get; init; }

    /// <summary>For a hand that carries another bet than the main hand.</summary>
    public required Sprite SplitBetCircle { get; init; }

    public void SetBet(int bet, bool isSplit)
    {
        BetLabel.Text = $"{bet}";
        Node.Get<Image>()?.Sprite = isSplit ? SplitBetCircle : NonSplitBetCircle;
    }
}
