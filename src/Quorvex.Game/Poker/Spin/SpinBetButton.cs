using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Betting.Controls;

namespace Quorvex.Game.Poker.Spin;

/// <summary>A bet key of a spin screen that shows the number it steps: lines, bet a line, hands or bonus bet.</summary>
public class SpinBetButton : BetButton
{
    public required Label Label { get; init; }

    /// <summary>Whether a new bet a line also draws the lines bet on the first hand, for a screen whose lines carry the bet.</summary>
    public bool RedrawsLinesOnBetChange { get; init; }

    static LineBetManager? Bets => LineBetManager.Instance;

    protected override void OnEnabled()
    {
        switch (BetType)
        {
            case BetType.IncrementLines:
                WhileEnabled(LineBetManager.OnLinesBetChanged, lines => Label.Text = $"{lines}");
                break;
            case BetType.IncrementBetPerLine:
                WhileEnabled(BetManager.OnBetChanged, ShowBetPerLine);
                break;
            case BetType.IncrementLineHandsBet:
                WhileEnabled(BetManager.OnBetChanged, () => Label.Text = $"{BetManager.Current.GetActiveHands()}");
                break;
            case BetType.BonusBet:
                WhileEnabled(BetManager.OnBetChanged, () => ShowBonusBet(BetManager.Current.GetBonusBetForHand(0)));
                break;
        }
    }

    /// <summary>A screen with a bonus bet shows that it is placed.</summary>
    protected virtual void ShowBonusBet(int bonus) => Label.Text = $"{bonus}";

    void ShowBetPerLine()
    {
        if (Bets is not { } bets)
            return;
        if (RedrawsLinesOnBetChange && Dealer.Instance?.MainHand is SpinHand { Payline: { } renderer })
            renderer.ShowActivePayLines(bets.LinesBet);
        Label.Text = $"{bets.BaseBetPerLine}";
    }
}
