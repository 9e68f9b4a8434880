using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Rules.Spin;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>The paylines of MQL spin, whose one-line result shows the sum by which the game's multiplier paid a line.</summary>
public sealed class MQLPaylinesRenderer : PaylineRenderer
{
    [SetsRequiredMembers]
    public MQLPaylinesRenderer(PaylineRenderer parts) : base(parts)
    {
    }

    /// <summary>As "FLUSH PAYS 30 X 5 = 150" in a bonus game, else as "FLUSH PAYS 30".</summary>
    public static string ResultText(string label, int wins, int multiplier) =>
        multiplier > 1 ? $"{label} PAYS {wins / multiplier} X {multiplier} = {wins}" : $"{label} PAYS {wins}";

    public override void ShowEvalText(PaylineWinInfo win)
    {
        base.ShowEvalText(win);
        SetSpinUIEvalText(ResultText(EvalLabels.GetHandLabel(win.Eval), win.Wins, MQLSpinBonusManager.CurrentMultiplier), Paylines[win.PaylineIndex].LineColor);
    }
}
