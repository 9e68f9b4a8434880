/*
 * Turns a click into one bet change on the shared KenoBetManager, chosen by BetType, and rewrites
 * the optional label when OnBetChanged is raised while the button is enabled.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno;

/// <summary>A keno screen's bet button: one bet action each, and optionally a label of the bets it changes.</summary>
public sealed class KenoBetButton : BetButton
{
    public Label? Label { get; init; }

    protected override void OnCreated() => WhileAlive(Button.Clicked, Pressed);

    protected override void OnEnabled() => WhileEnabled(KenoBetManager.OnBetChanged, ShowBets);

    /// <summary>
    /// Empty because Pressed, hooked to the click itself, does the work.
    /// </summary>
    protected override void OnPressed(BetManager bets)
    {
    }

    void Pressed()
    {
        // Bets change only between rounds: a bet changed mid-round would be paid without having been taken.
        if (KenoBetManager.Instance is not { Initialised: true } bets || !Button.LooksInteractable || !StateManager.IsIn<Pick>())
            return;
        // BetOne always steps by 1, whereas IncreaseAllBets steps by BetPerCardIncrement and
        // passes over cards without a bet; MultiIncreaseBet raises those too. A type not listed
        // gives null, so the press ends without a sound.
        Action? action = BetType switch
        {
            BetType.BetOne => () => bets.IncreaseBet(1),
            BetType.BetMax => bets.BetMax,
            BetType.KenoIncrementBetPerCard => bets.IncreaseAllBets,
            BetType.KenoIncrementCards => bets.IncrementCardsBet,
            BetType.KenoBetMaxPerCard => bets.MultiMaxBet,
            BetType.KenoBetOnePerCard => () => bets.MultiIncreaseBet(1),
            _ => null,
        };
        if (action is null)
            return;
        action();
        if (BetType is not (BetType.KenoBetMaxPerCard or BetType.KenoBetOnePerCard))
            AppAudio.PlayClick();
    }

    void ShowBets()
    {
        if (Label is null || KenoBetManager.Instance is not { } bets)
            return;
        // Bets of 2, 0 and 3 show 2 as the card count, and 2 as the bet per card, since card 0
        // speaks for all.
        if (BetType == BetType.KenoIncrementCards)
            Label.Text = $"{bets.NumEnabledCards}";
        else if (BetType == BetType.KenoIncrementBetPerCard && bets.Cards.Count > 0)
            Label.Text = $"{bets.Cards[0].Bet}";
    }
}
