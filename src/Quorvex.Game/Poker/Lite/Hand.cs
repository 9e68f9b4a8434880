namespace Quorvex.Game.Poker.Lite;

/// <summary>A hand without a view: five slots and a pack of its own, without a joker.</summary>
public sealed class Hand
{
    public Card?[] Cards { get; private set; } = [];

    public Pack Pack { get; private set; } = new(addJoker: false);

    public int Bet { get; set; }

    public EvalType Evaluation { get; private set; } = EvalType.None;

    public int Win { get; private set; }

    public void Initialise(int numCards) => (Cards, Pack) = (new Card?[numCards], new Pack(addJoker: false));

    public void ShufflePack() => Pack.Shuffle(Rng.Source);

    public void Deal()
    {
        for (var slot = 0; slot < Cards.Length; slot++)
            Cards[slot] = Pack.Deal();
    }

    /// <summary>Takes the cards with these codes out of this hand's own pack.</summary>
    public void DealSpecificCards(IReadOnlyList<Card> cards)
    {
        for (var slot = 0; slot < Cards.Length; slot++)
            Cards[slot] = Pack.FindMatchingCard(cards[slot]) ?? throw new InvalidOperationException($"The {cards[slot]} is not in the pack.");
    }

    /// <summary>Holds each card whose flag is set, and leaves the others as they are.</summary>
    public void HoldCards(IReadOnlyList<bool> holdArray)
    {
        for (var slot = 0; slot < Cards.Length; slot++)
        {
            if (holdArray[slot])
                CardAt(slot).Hold(true);
        }
    }

    /// <summary>A discard goes to the back of the pack, and its place is taken from the front.</summary>
    public void Draw()
    {
        for (var slot = 0; slot < Cards.Length; slot++)
        {
            if (CardAt(slot).Held)
                continue;
            Return(slot);
            Cards[slot] = Pack.Deal();
        }
    }

    public void SetEvaluationType(EvalType eval) => Evaluation = eval;

    public void SetWin(int win) => Win = win;

    public int[] GetCardInts() => [.. Cards.Select((_, slot) => CardAt(slot).Eval)];

    /// <summary>Every card goes back, and the pack is shuffled whole.</summary>
    public void Reset()
    {
        for (var slot = 0; slot < Cards.Length; slot++)
            Return(slot);
        ShufflePack();
        (Evaluation, Win) = (EvalType.None, 0);
    }

    public Card CardAt(int slot) => Cards[slot] ?? throw new InvalidOperationException($"Slot {slot} has no card.");

    void Return(int slot)
    {
        if (Cards[slot] is not { } card)
            return;
        card.Hold(false);
        Pack.Add(card);
        Cards[slot] = null;
    }
}
