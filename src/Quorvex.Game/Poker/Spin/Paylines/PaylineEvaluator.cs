using Quorvex.Game.Poker.Betting;
using Quorvex.Rules.Spin;

namespace Quorvex.Game.Poker.Spin.Paylines;

/// <summary>Values the lines bet of a hand's grid on the paytable in play, and keeps the winning ones.</summary>
public class PaylineEvaluator : Component
{
    PaylineRenderer? renderer;

    /// <summary>In line order. Empty once cleared, so that what shows or pays the wins finds none.</summary>
    public IReadOnlyList<PaylineWinInfo>? WinInfos { get; set; } = [];

    public int TotalWinnings { get; private set; }

    PaylineRenderer Renderer => renderer ??= Node.Require<PaylineRenderer>();

    public void EvaluatePaylines(IReadOnlyList<Card?[]> grid, IReadOnlyList<int>? multipliers)
    {
        var bets = LineBetManager.Instance ?? throw new InvalidOperationException("Paylines need a line bet manager.");
        var bet = new LineBet(bets.LinesBet, bets.BaseBetPerLine, bets.IsBettingMaxPerLine);
        var lines = Renderer.Paylines.Select(config => config.Line).ToArray();
        var wins = PaylineEvaluation.Evaluate(grid, lines, bet, PaytableController.InPlay, multipliers);
        WinInfos = wins;
        TotalWinnings = wins.Sum(win => win.Wins);
    }

    public void ClearWinInfos() => WinInfos = [];
}
