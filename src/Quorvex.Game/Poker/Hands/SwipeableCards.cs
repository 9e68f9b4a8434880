/*
 * Turns touches on a row of cards into hold changes. A touch reaches HandleInput, which drops it
 * while swiping is off or if the card has already toggled in this stroke; otherwise the hold flips
 * and OnHoldStateChanged is raised. Releasing the pointer ends the stroke and lets each card
 * toggle again.
 */
using Quorvex.Platform.Input;

namespace Quorvex.Game.Poker.Hands;

/// <summary>A row of cards. A press toggles a card's hold, and sliding on toggles each further card once.</summary>
public sealed class SwipeableCards : Component
{
    readonly HashSet<int> holds = [];
    readonly HashSet<int> toggledInStroke = [];

    public required IReadOnlyList<CardInputArea> Cards { get; init; }

    /// <summary>Raised with the card's index and whether it is now held.</summary>
    public Signal<int, bool> OnHoldStateChanged { get; } = new();

    public bool SwipingEnabled { get; private set; }

    /// <summary>
    /// Turning swiping off also forgets the holds, but raises no signal, so listeners are not told.
    /// Turning it on keeps them.
    /// </summary>
    public void SetSwipingEnabled(bool enable)
    {
        SwipingEnabled = enable;
        ResetStateChangeValidity();
        if (!enable)
            ResetHoldStates();
    }

    public bool CanChangeHoldState(int index) => !toggledInStroke.Contains(index);

    public void NotifyHoldStateChange(int index)
    {
        toggledInStroke.Add(index);
        // Add returns false for a card already held, which is then removed: a first press on card
        // 2 raises (2, true), a press in the next stroke (2, false).
        var held = holds.Add(index);
        if (!held)
            holds.Remove(index);
        OnHoldStateChanged.Raise(index, held);
    }

    public void ResetStateChangeValidity() => toggledInStroke.Clear();

    public void ResetHoldStates() => holds.Clear();

    public void SetSpriteForCard(int index, Sprite picture) => Cards[index].SetSprite(picture);

    public void SetCardBack(int index) => Cards[index].SetCardBackSprite();

    public void SetCardBacks()
    {
        foreach (var card in Cards)
            card.SetCardBackSprite();
    }

    public void SetCardEnabled(int index, bool enable)
    {
        if (enable)
            Cards[index].Enable();
        else
            Cards[index].Disable();
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Pointer.Released, ResetStateChangeValidity);
        foreach (var (index, card) in Cards.Index())
            WhileEnabled(card.Touched, () => HandleInput(index));
    }

    void HandleInput(int index)
    {
        if (SwipingEnabled && CanChangeHoldState(index))
            NotifyHoldStateChange(index);
    }
}
