using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Multiplier;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>A spin hand whose every line carries a multiplier of its own, earned by the same line of the last game.</summary>
public class QVSpinHand : SpinHand
{
    public QVMultiplierQueue MultiplierQueue => field ??= Node.Require<QVMultiplierQueue>();

    /// <summary>The lines' multipliers in play at the highest bet a line, and ones below it.</summary>
    public override int[]? GetMultipliers() => LineBetManager.Instance is { IsBettingMaxPerLine: true }
        ? MultiplierQueue.Multipliers
        : [.. Enumerable.Repeat(1, MultiplierQueue.Lines)];
}
