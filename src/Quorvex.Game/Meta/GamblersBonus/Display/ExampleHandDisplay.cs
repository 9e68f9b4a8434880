namespace Quorvex.Game.Meta.GamblersBonus.Display;

/// <summary>Five card codes as pictures, with the card back where any card will do.</summary>
public sealed class ExampleHandDisplay : Component
{
    int[] hand = [];

    public required IReadOnlyList<Image> Cards { get; init; }

    public required Sprite CardBack { get; init; }

    /// <summary>The picture of a card by its code, joker included.</summary>
    public required Func<int, Sprite> Faces { get; init; }

    public IReadOnlyList<int> Hand => hand;

    public void Set(int[] codes)
    {
        hand = codes;
        for (var index = 0; index < Cards.Count; index++)
            Cards[index].Sprite = index < codes.Length && codes[index] is >= 0 and <= Card.JokerEval ? Faces(codes[index]) : CardBack;
    }
}
