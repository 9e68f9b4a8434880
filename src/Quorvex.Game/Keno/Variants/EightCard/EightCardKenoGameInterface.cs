using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>
/// The screen of the eight-card game: a round starts once the least number of cards plays and each card with a bet
/// holds its spots, and quick pick asks for a count through <see cref="QuickPickSelector"/> rather than the screen's
/// own key, which stays unset so that one press does not both open the counts and mark.
/// </summary>
/// <remarks>It takes the controls and meters of a plain screen.</remarks>
[method: SetsRequiredMembers]
public class EightCardKenoGameInterface(KenoGameInterface parts, EightCardKenoQuickPick quickPickSelector) : MultiKenoGameInterface(parts)
{
    public EightCardKenoQuickPick QuickPickSelector { get; } = quickPickSelector;

    /// <summary>Quick pick is offered at every pick phase's start, whether or not the overview offers it.</summary>
    protected override void OnPickStateBegins()
    {
        base.OnPickStateBegins();
        EnableQuickPickButton(true);
    }

    public override void OnDisplayOverview()
    {
        if (StateManager.IsIn<Pick>())
        {
            EnableEraseButton(KenoGame.Current.Cards.Any(card => card.Picked > 0));
            EnableBetButtons(!(AllCardsAtMax && KenoBetManager.Current.HasBetChanged));
        }
        SetBetCounter();
    }

    public override void OnDisplayCard(KenoCard card)
    {
        if (StateManager.IsIn<Pick>())
        {
            EnableBetButtons(!(card.Bet >= KenoBetManager.Current.MaxBet && card.HasBetChanged));
            EnableEraseButton(card.Picked > 0);
        }
        SetBetCounter();
    }

    protected override void OnOverviewBetChanged()
    {
        if (!AllCardsAtMax)
            return;
        EnableEraseButton(false);
        EnableStartButton(false);
        EnableQuickPickButton(true);
    }

    protected override void OnCardBetChanged(KenoCard card, KenoGame game)
    {
        if (card.Bet > 0 && card.Picked >= game.MinPicks)
            EnableEraseButton(true);
    }

    /// <summary>The least number of cards with a bet, each holding a number of spots that the game plays; a card without a bet is not looked at.</summary>
    protected override bool CanStart => KenoGame.Instance is { } game && KenoBetManager.Instance is { } bets
        && bets.NumEnabledCards >= bets.MinimumCards
        && game.Cards.All(card => card.Bet <= 0 || (card.Picked >= game.MinPicks && card.Picked <= game.MaxPicks));

    public override void EnableQuickPickButton(bool enabled)
    {
        base.EnableQuickPickButton(enabled);
        QuickPickSelector.SetInteractable(enabled);
    }
}
