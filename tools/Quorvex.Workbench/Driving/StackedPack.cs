using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Workbench.Driving;

/// <summary>
/// Moves chosen cards to the front of the main hand's pack as a deal or a draw begins, after the shuffle and before the
/// first card. A spin hand draws three cards into each column it does not hold, from the bottom row up, and the
/// columns from the left. The game itself knows nothing of it.
/// </summary>
sealed class StackedPack : Singleton<StackedPack>
{
    public Queue<Card> Waiting { get; set; } = [];

    protected override void OnEnabled() => WhileEnabled(StateManager.StateBegins, state =>
    {
        if (state is not (Deal or Draw))
            return;

        var hand = Dealer.Current.MainHand;
        var cardsDealt = (hand.Cards.Length - hand.CountHeld()) * (state is Draw && hand is SpinHand ? SpinGrid.Rows : 1);
        for (var place = 0; place < cardsDealt && Waiting.TryDequeue(out var wanted); place++)
        {
            if (hand.Pack.Cards.FindIndex(card => card.Eval == wanted.Eval) < place)
                throw new InvalidOperationException($"{wanted.ShortName} is not left in the pack.");
            hand.Pack.Cards.Insert(place, hand.Pack.FindMatchingCard(wanted) ?? wanted);
        }
    });
}
