using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>A bet key of the MQL spin screen, whose bonus bet lights the screen's plus sign.</summary>
public sealed class MQLSpinBetButton : SpinBetButton
{
    protected override void ShowBonusBet(int bonus)
    {
        base.ShowBonusBet(bonus);
        (GameInterface.Instance as MQLSpinGameInterface)?.EnablePlusIcon(bonus > 0);
    }
}
