namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>A bet button that works only at a bet of 1, the one bet at which hands can be counted off.</summary>
public class HandsBetButton : BetButton
{
    protected bool BettingEnabled { get; private set; } = true;

    public override void SetInteractable(bool interactable)
    {
        BettingEnabled = interactable;
        UpdateInteractivity();
    }

    protected override void OnEnabled() => WhileEnabled(BetManager.OnBetChanged, UpdateInteractivity);

    protected virtual void UpdateInteractivity() => Button.Interactable = BettingEnabled && HandsBetManager.Instance is { BetPerHand: 1 };
}
