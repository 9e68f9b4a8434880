namespace Quorvex.Rules.Poker;

/// <summary>Cards are dealt from the front and given back at the back, so a discard cannot return before a shuffle.</summary>
public sealed class Pack(List<Card> cards)
{
    /// <summary>A fresh pack in the order of the card codes.</summary>
    public Pack(bool addJoker) : this([.. Enumerable.Range(0, Size(addJoker)).Select(code => new Card(code))]) { }

    public List<Card> Cards { get; private set; } = cards;

    public static int Size(bool withJoker) => withJoker ? 53 : 52;

    public Card Peek() => Cards[0];

    public Card Deal() => Take(0);

    /// <summary>Takes the card with the same code out of the pack; null when the pack does not hold it.</summary>
    public Card? FindMatchingCard(Card card) =>
        Cards.FindIndex(candidate => candidate.Eval == card.Eval) is >= 0 and var index ? Take(index) : null;

    public void Add(Card? card)
    {
        if (card is not null)
            Cards.Add(card);
    }

    public void Shuffle(Random random) => Cards = Shuffler.ShuffleList(Cards, random);

    /// <summary>New, unheld cards of the same codes in the same order.</summary>
    public Pack Clone() => new(Cards.ConvertAll(card => new Card(card.Eval)));

    Card Take(int index)
    {
        var card = Cards[index];
        Cards.RemoveAt(index);
        return card;
    }
}
