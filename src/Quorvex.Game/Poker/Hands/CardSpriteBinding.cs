namespace Quorvex.Game.Poker.Hands;

/// <summary>The pictures of one card. The wild ones, where it has them, show while the paytable has wild cards.</summary>
public sealed record CardSpritePair(Card.Ranks Rank, Card.Suits Suit, Sprite Sprite, Sprite MiniCardSprite)
{
    public Sprite? WildVariant { get; init; }

    public Sprite? MiniCardWildVariant { get; init; }
}

/// <summary>The picture of every card that a screen can show.</summary>
public class CardSpriteBinding : Singleton<CardSpriteBinding>
{
    CardSpritePair?[,]? pairs;

    public required IReadOnlyList<CardSpritePair> SpritePairs { get; init; }

    public static bool UseWild() => PaytableController.Active is { IsWild: true };

    public virtual Sprite GetCardSprite(Card card, bool miniCard)
    {
        var pair = PairOf(card.Rank, card.Suit);
        var (plain, wild) = miniCard ? (pair.MiniCardSprite, pair.MiniCardWildVariant) : (pair.Sprite, pair.WildVariant);
        return wild is not null && UseWild() ? wild : plain;
    }

    public Sprite GetCardSprite(Card.Ranks rank, Card.Suits suit) => PairOf(rank, suit).Sprite;

    /// <summary>Every picture that <see cref="GetCardSprite(Card, bool)"/> can give, wild or not, for art painted ahead.</summary>
    public virtual IEnumerable<Sprite> AllSprites(bool miniCard)
    {
        foreach (var pair in SpritePairs)
        {
            var (plain, wild) = miniCard ? (pair.MiniCardSprite, pair.MiniCardWildVariant) : (pair.Sprite, pair.WildVariant);
            yield return plain;
            if (wild is not null)
                yield return wild;
        }
    }

    // Looked up as each card of a spinning reel passes, so by index rather than by a search that makes a closure.
    CardSpritePair PairOf(Card.Ranks rank, Card.Suits suit)
    {
        if (pairs is null)
        {
            pairs = new CardSpritePair?[(int)Card.Ranks.None + 1, (int)Card.Suits.Diamonds + 1];
            foreach (var pair in SpritePairs)
                pairs[(int)pair.Rank, (int)pair.Suit] ??= pair;
        }
        return pairs[(int)rank, (int)suit] ?? throw new InvalidOperationException($"No picture shows the {rank} of {suit}.");
    }
}
