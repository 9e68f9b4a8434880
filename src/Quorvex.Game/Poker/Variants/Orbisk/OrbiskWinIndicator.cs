using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>A hand's banner with a second face for a hand that spins the wheel: its win, then its win and the prize.</summary>
public sealed class OrbiskWinIndicator : HandIndicator
{
    public required Label BonusEvalLabel { get; init; }

    public required Label BonusWinLabel { get; init; }

    /// <summary>The bonus face, which carries a spin button that only shows the round is due.</summary>
    public required Node Bonus { get; init; }

    public required Node Normal { get; init; }

    public Button? BonusSpinButton { get; init; }

    public override void Show(string eval, int win, EvalType evalType, int multiplier)
    {
        SetBonusWinIndicator(false);
        EvalLabel?.Text = eval;
        WinLabel?.Text = $"{win}";
        Container.Active = true;
    }

    public void SetBonus(string eval, int win)
    {
        SetBonusWinIndicator(true);
        BonusEvalLabel.Text = eval;
        BonusWinLabel.Text = $"{win}";
        EnableSpinButton();
        Container.Active = true;
    }

    public void SetBonusWinIndicator(bool state) => (Bonus.Active, Normal.Active) = (state, !state);

    public void SetSpinPending(int handWin) => BonusWinLabel.Text = $"{handWin}+Spin";

    public void SetWheelWinnings(int handWin, int wheelWin) => BonusWinLabel.Text = $"{handWin} + {wheelWin}";

    public void EnableSpinButton() => BonusSpinButton?.Interactable = false;
}
