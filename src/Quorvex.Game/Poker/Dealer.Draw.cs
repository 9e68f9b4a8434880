/*
 * Runs the draw as nested routines: DrawHands takes the hands with a bet in order, starts DrawHand
 * for each, and waits on IsDrawingHand before it evaluates that hand. The counters HandsDrawn and
 * HandCardsDrawn track progress for the turbo sound. InstantDeal, shared with the deal, removes
 * the pauses between cards until StateComplete clears it and begins the next state.
 */
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Picking;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker;

// Replacing the cards that were not held, hand by hand.
public partial class Dealer
{
    protected bool IsDrawingHand { get; set; }

    protected int HandsDrawn { get; set; }

    /// <summary>The card positions already passed in the hand that is drawing.</summary>
    protected int HandCardsDrawn { get; set; }

    /// <summary>Raised as a draw begins, once the cards not held are given back, before the first card leaves a pack.</summary>
    public static Signal<Dealer> DrawBegins { get; } = new();

    public void Draw()
    {
        DrawBegins.Raise(this);
        ClearHandEvalDisplay();
        (HandsDrawn, HandCardsDrawn) = (0, 0);
        ActiveGameRoutine = Run(DrawHands());
    }

    public virtual void DrawInstantly()
    {
        // Set before the check, so that a draw already running drops its remaining pauses, while a
        // new one starts without them.
        InstantDeal = true;
        if (IsBusy)
            Sounds?.TurboDraw(GetCardsToDraw(), NumHands);
        else
            Draw();
    }

    public int GetCardsToDraw() => HandCardsDrawn + (NumHands - HandsDrawn) * MainHand.Cards.Length;

    protected virtual IEnumerable<Wait> DrawHands()
    {
        yield return Wait.For(DrawStartDelay());
        for (var i = 0; i < HandsBet; i++)
        {
            Run(DrawHand(Hands[i]));
            // OnHandDrawn evaluates the hand straight after this wait, so an override of
            // WaitForHandDraw must still last until the hand's cards are in.
            yield return Wait.For(WaitForHandDraw());
            OnHandDrawn(Hands[i]);
        }
        yield return Wait.For(WaitForDrawToComplete());
        yield return Wait.For(OnDrawComplete());
        StateComplete();
    }

    protected virtual IEnumerable<Wait> DrawHand(Hand hand)
    {
        (IsDrawingHand, HandCardsDrawn) = (true, 0);
        // Picked cards fill the open places in order, and the pack supplies the rest: two picks
        // for three open places leave one card from the pack.
        var picked = new Queue<Card>(Pick.Instance?.GetPickedCardsForDraw(hand.Index) ?? []);
        for (var index = 0; index < MainHand.Cards.Length; index++)
        {
            HandCardsDrawn++;
            // The main hand's holds decide for every hand. A held place counts as passed but costs
            // no pause.
            if (MainHand.CardAt(index).Held)
                continue;

            if (picked.TryDequeue(out var card))
                hand.DealSpecificCard(index, card, PlayDrawCardSound());
            else
                hand.DealCard(index, !InstantDeal && PlayDrawCardSound());
            yield return Wait.For(TimeUntilNextCard());
        }
        HandsDrawn++;
        // Cleared last, since this releases DrawHands to evaluate the hand.
        IsDrawingHand = false;
    }

    protected virtual void OnHandDrawn(Hand hand)
    {
        hand.Evaluate();
        DisplayDrawHandEval();
        if (hand.Win <= 0 || NumHands < 2)
            Sounds?.PlayLooser();
        else if (!InstantDeal)
            Sounds?.HandEvaluates(hand.Index, hand.Eval);
    }

    protected virtual void DisplayDrawHandEval()
    {
        ClearHandEvalDisplay();
        // The main hand is drawn and evaluated first, so its result is already known when later
        // hands refresh this label.
        DrawHandLabel?.Text = EvalLabels.GetHandLabel(MainHand.Eval);
    }

    protected virtual bool PlayDrawCardSound() => !GameInterface.Current.IsMaxSpeed;

    protected virtual IEnumerable<Wait> DrawStartDelay() => TimeUntilNextCard();

    protected virtual IEnumerable<Wait> WaitForHandDraw() => [Wait.While(() => IsDrawingHand)];

    protected virtual IEnumerable<Wait> WaitForDrawToComplete() => [];

    protected virtual IEnumerable<Wait> OnDrawComplete() => [];
}
