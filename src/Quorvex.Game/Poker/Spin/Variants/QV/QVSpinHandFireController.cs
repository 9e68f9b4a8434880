using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Rules.Spin;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>On a hand: lights the fire, and the badge of its line, while a line that a multiplier paid is shown.</summary>
public sealed class QVSpinHandFireController : Component
{
    QVHandMultiplierController? badges;

    public required Node WinIndicatorFire { get; init; }

    QVHandMultiplierController Badges => badges ??= Node.Require<QVHandMultiplierController>();

    protected override void OnCreated() => WinIndicatorFire.Active = false;

    // The lines' signals are the screen's; a QV spin screen has the one hand.
    protected override void OnEnabled()
    {
        WhileEnabled(PaylineRenderer.OnHideAllLines, HideAll);
        WhileEnabled(PaylineRenderer.OnShowWinningsLine, ShowLine);
        WhileEnabled(PaylineRenderer.OnShowAllWinningsLines, ShowAll);
    }

    void HideAll()
    {
        WinIndicatorFire.Active = false;
        Badges.HideAllWinAnimation();
    }

    void ShowLine(PaylineWinInfo win)
    {
        HideAll();
        if (win.Multiplier <= 1)
            return;
        Badges.ShowWinAnimation(win.PaylineIndex, true);
        WinIndicatorFire.Active = true;
    }

    void ShowAll(IReadOnlyList<PaylineWinInfo> wins)
    {
        foreach (var win in wins.Where(win => win.Multiplier > 1))
            Badges.ShowWinAnimation(win.PaylineIndex, true);
    }
}
