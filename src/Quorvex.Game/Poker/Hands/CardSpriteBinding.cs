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
    public required IReadOnlyList<CardSpritePair> SpritePairs { get; init; }

    public static bool UseWild() => PaytableController.Active is { IsWild: true };

    public virtual Sprite GetCardSprite(Card card, bool miniCard)
    {
        var pair = PairOf(card.Rank, card.Suit);
        var (plain, wild) = miniCard ? (pair.MiniCardSprite, pair.MiniCardWildVariant) : (pair.Sprite, pair.WildVariant);
        return wild is not null && UseWild() ? wild : plain;
    }

    public Sprite GetCardSprite(Card.Ranks rank, Card.Suits suit) => PairOf(rank, suit).Sprite;

    CardSpritePair PairOf(Card.Ranks rank, Card.Suits suit) => SpritePairs.First(pair => pair.Rank == rank && pair.Suit == suit);
}
