using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Spin.Reels;

/// <summary>One card picture on a strip of a reel.</summary>
public class SpinSegmentImage : Image
{
    /// <summary>Whether it shows the small cards' pictures, which stay legible where a grid's cards are small.</summary>
    public bool UsesMiniCards { get; init; }

    public virtual void SetCard(Card card) => Sprite = CardSpriteBinding.Current.GetCardSprite(card, UsesMiniCards);
}
