using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>A hand whose win, at the maximum bet, includes the prize of its wheel spin.</summary>
public sealed class OrbiskHand : Hand
{
    int baseWin;

    /// <summary>The wheel's prize of this game; 0 after each reset.</summary>
    public int BonusWinnings { get; set; }

    public override int Win
    {
        get => OrbiskBonusManager.BonusEnabled ? baseWin + BonusWinnings : baseWin;
        set => baseWin = value;
    }

    public override void Reset()
    {
        base.Reset();
        BonusWinnings = 0;
    }
}

/// <summary>A hand view with the spin button of its own bonus round.</summary>
public sealed class OrbiskHandInterface : HandInterface
{
    public OrbiskSpinButton? SpinButton { get; init; }

    OrbiskWinIndicator? Indicator => HandIndicator as OrbiskWinIndicator;

    public void ShowWheelWinnings(int wheelWin) => Indicator?.SetWheelWinnings(Hand.Win, wheelWin);

    public void EnableSpinButton()
    {
        SpinButton?.SetActive(true);
        Indicator?.SetSpinPending(Hand.Win);
    }

    public override void Reset()
    {
        base.Reset();
        SpinButton?.SetActive(false);
    }

    public override void ShowEvaluation(EvalType eval)
    {
        if (HandIndicator is null)
            return;
        var label = EvalLabels.GetHandLabel(eval);
        HandIndicator.Show(label, Hand.Win, eval, 1);
        if (OrbiskBonusManager.BonusEnabled && OrbiskBonusManager.HandActivatesBonus(Hand))
            Indicator?.SetBonus(label, Hand.Win);
    }

    /// <summary>At the maximum bet the circle shows the whole bet of the hand, bonus included.</summary>
    public override void BetChanged(int bet, bool splitBet) =>
        base.BetChanged(BetManager.Current.IsBetMax ? BetManager.Current.GetTotalBetForHand(Hand.Index) : bet, splitBet);
}
