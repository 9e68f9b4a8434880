/*
 * Steps the hands bet or the bet per hand, or places the maximum bet, as BetType says, and
 * rewrites its label when the bet changes.
 */
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>A bet button that shows the number it steps, and works at any bet.</summary>
public class BetButtonWithLabel : HandsBetButton
{
    public required Label Label { get; init; }

    public bool PlayClickSound { get; init; } = true;

    /// <summary>
    /// Replaces the base subscription: interactivity here depends only on BettingEnabled, which
    /// SetInteractable applies itself, so a bet change has just the number to refresh.
    /// </summary>
    protected override void OnEnabled() => WhileEnabled(BetManager.OnBetChanged, UpdateLabel);

    protected override void UpdateInteractivity() => Button.Interactable = BettingEnabled;

    protected override void OnPressed(BetManager bets)
    {
        if (BetType == BetType.BetMax)
        {
            BetMax(bets, () => AudioController.Get<GameAudio>()?.BetMax());
        }
        else if (BetType is BetType.HandsBet or BetType.BetPerHand)
        {
            if (PlayClickSound)
                AppAudio.PlayClick();
            StepOf(bets)?.Invoke();
        }
    }

    void UpdateLabel()
    {
        // For BetPerHand the number includes the bonus bet: 5 and 2 show 7.
        if (HandsBetManager.Instance is { } bets && BetType is BetType.HandsBet or BetType.BetPerHand)
            Label.Text = $"{(BetType == BetType.HandsBet ? bets.HandsBet : bets.TotalBetPerHand)}";
    }
}
