using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Workbench.Driving;

/// <summary>
/// Moves chosen cards to the front of the main hand's pack as a deal or a draw begins, before the dealer first looks at
/// that pack, so that what a variant reads ahead of the cards (such as whether the deal is the top award) sees them. A spin
/// hand draws three cards into each column it does not hold, from the bottom row up, and the columns from the left. The
/// game itself knows nothing of it.
/// </summary>
sealed class StackedPack : Singleton<StackedPack>
{
    public Queue<Card> Waiting { get; set; } = [];

    protected override void OnEnabled()
    {
        WhileEnabled(Dealer.DealBegins, dealer => Stack(dealer.MainHand, drawing: false));
        WhileEnabled(Dealer.DrawBegins, dealer => Stack(dealer.MainHand, drawing: true));
    }

    void Stack(Game.Poker.Hands.Hand hand, bool drawing)
    {
        var cardsDealt = (hand.Cards.Length - hand.CountHeld()) * (drawing && hand is SpinHand ? SpinGrid.Rows : 1);
        for (var place = 0; place < cardsDealt && Waiting.TryDequeue(out var wanted); place++)
        {
            if (hand.Pack.Cards.FindIndex(card => card.Eval == wanted.Eval) < place)
                throw new InvalidOperationException($"{wanted.ShortName} is not left in the pack.");
            hand.Pack.Cards.Insert(place, hand.Pack.FindMatchingCard(wanted) ?? wanted);
        }
    }
}
