/*
 * Marks a drawn number on the cards with a bet, lights the keys of those it hits, and relights all
 * keys before the next state begins.
 */
using Quorvex.Game.Keno.Several;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Variants.MultiCard;

/// <summary>The round of twenty cards: each drawn number lights the keys of the cards it hits.</summary>
public class MultiCardKenoGame : MultiKenoGame
{
    public static new MultiCardKenoGame? Instance => KenoGame.Instance as MultiCardKenoGame;

    public override void OnDraw(int number)
    {
        LoadOverview(skipUnloadCheck: false);
        var board = MultiCardKenoCardDisplayController.Instance;
        // Dimming comes first, so keys lit by the previous number do not stay lit.
        board?.ShowAllCards(false);
        var isHit = false;
        foreach (var card in Cards.Where(card => card.Bet > 0))
        {
            if (card.GetBoardValue(number) is not { } value)
                continue;
            value.SetDrawn(true);
            if (!value.IsHit)
                continue;
            isHit = true;
            board?.FlashCard(card.Index);
        }
        // Called once per number: hits on two cards still pass a single true.
        board?.OnDraw(number, isHit);
    }

    public override void OnDrawAnimationsComplete()
    {
        MultiCardKenoCardDisplayController.Instance?.ShowAllCards(true);
        StateManager.Current.BeginNextState();
    }
}
