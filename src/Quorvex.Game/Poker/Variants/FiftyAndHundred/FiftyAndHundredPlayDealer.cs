using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Picking;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>
/// Deals many hands. In turbo the main hand draws card by card at the first speed's pace, and every other hand draws
/// silently in one frame, just after it.
/// </summary>
public sealed class FiftyAndHundredPlayDealer : Dealer
{
    protected override IEnumerable<Wait> DrawHands()
    {
        yield return Wait.For(DrawStartDelay());
        HandsDrawn = 0;
        for (var i = 0; i < HandsBet; i++)
        {
            var hand = Hands[i];
            Run(DrawHand(hand));
            if (i == 0 || !GameInterface.IsTurbo)
                yield return Wait.For(WaitForHandDraw());
            OnHandDrawn(hand);
        }
        yield return Wait.For(WaitForDrawToComplete());
        yield return Wait.For(OnDrawComplete());
        StateComplete();
    }

    /// <summary>Holds are the same on every hand, so the main hand's say which positions to replace.</summary>
    protected override IEnumerable<Wait> DrawHand(Hand hand)
    {
        IsDrawingHand = true;
        HandCardsDrawn = 0;
        var picked = new Queue<Card>(Pick.Instance?.GetPickedCardsForDraw(hand.Index) ?? []);
        var (fast, dealtAny) = (GameInterface.IsTurbo && hand.Index > 0, false);
        for (var index = 0; index < Hand.Size; index++)
        {
            HandCardsDrawn++;
            if (MainHand.CardAt(index).Held)
                continue;

            if (!fast && dealtAny)
                yield return Wait.For(TimeUntilNextCard());
            dealtAny = true;
            var sound = !fast && !InstantDeal;
            if (picked.TryDequeue(out var card))
                hand.DealSpecificCard(index, card, sound);
            else
                hand.DealCard(index, sound);
        }
        HandsDrawn++;
        IsDrawingHand = false;
    }

    protected override void OnHandDrawn(Hand hand)
    {
        hand.Evaluate();
        DisplayDrawHandEval();
        if (GameInterface.IsTurbo)
            return;
        if (hand.Win == 0 || NumHands < 2)
            Sounds?.PlayLooser();
        else if (!InstantDeal)
            Sounds?.HandEvaluates(hand.Index, hand.Eval);
    }

    protected override bool PlayDrawCardSound() => !GameInterface.IsTurbo;
}
