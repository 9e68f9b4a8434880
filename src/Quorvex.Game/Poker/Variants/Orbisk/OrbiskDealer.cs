/*
 * Runs the draw as a routine that fills the unheld places of each bet hand, evaluates it and, on a
 * trigger, hands over to OrbiskBonusManager. The manager spins the wheel, stores the prize through
 * SetWheelWins and clears its round flag once the wheel has slid out, which lets the loop reach
 * the next hand. StateComplete therefore comes after the last hand's round.
 */
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Picking;

namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>Draws hand after hand, and stops at each hand that spins the wheel until its bonus round is over.</summary>
public sealed class OrbiskDealer : Dealer
{
    public static new OrbiskDealer? Instance => Dealer.Instance as OrbiskDealer;

    public static bool DoesHandTriggerBonus(Hand hand) => OrbiskBonusManager.BonusEnabled && OrbiskBonusManager.HandActivatesBonus(hand);

    public void SetWheelWins(int index, int win) => (Hands[index] as OrbiskHand)?.BonusWinnings = win;

    protected override IEnumerable<Wait> DrawHands()
    {
        yield return Wait.For(TimeUntilNextCard());
        HandsDrawn = 0;
        for (var i = 0; i < HandsBet; i++)
        {
            var hand = Hands[i];
            var picked = new Queue<Card>(Pick.Instance?.GetPickedCardsForDraw(i) ?? []);
            IsDrawingHand = true;
            HandCardsDrawn = 0;
            for (var index = 0; index < Hand.Size; index++)
            {
                HandCardsDrawn++;
                // Holds come from the main hand for every hand drawn; a held place counts in
                // HandCardsDrawn but takes no wait and no picked card.
                if (MainHand.CardAt(index).Held)
                    continue;
                yield return Wait.For(TimeUntilNextCard());
                if (picked.TryDequeue(out var card))
                    hand.DealSpecificCard(index, card, playAudio: true);
                else
                    hand.DealCard(index, playAudio: !InstantDeal);
            }
            (HandsDrawn, IsDrawingHand) = (HandsDrawn + 1, false);

            hand.Evaluate();
            if (hand.Win > 0 && NumHands >= 2 && !InstantDeal)
                Sounds?.HandEvaluates(hand.Index, hand.Eval);
            if (!DoesHandTriggerBonus(hand) || OrbiskBonusManager.Instance is not { } bonus)
                continue;
            // Sets RoundActive before it returns, so the wait below cannot pass before the round
            // has begun.
            bonus.ActivateBonusRound(i);
            yield return Wait.While(() => OrbiskBonusManager.BonusRoundActive);
        }
        StateComplete();
    }

    protected override void DisplayDealHandEval()
    {
        if (MainHand.Win > 0)
            Sounds?.PlayDealtWinningHand();
    }
}
