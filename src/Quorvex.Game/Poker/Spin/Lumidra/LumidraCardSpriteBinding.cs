using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>The cards' pictures, and the bonus card's own while it waits to be turned.</summary>
public sealed class LumidraCardSpriteBinding : CardSpriteBinding
{
    public required Sprite StaticLumidraSprite { get; init; }

    public override Sprite GetCardSprite(Card card, bool miniCard) => card is LumidraCard ? StaticLumidraSprite : base.GetCardSprite(card, miniCard);

    public override IEnumerable<Sprite> AllSprites(bool miniCard) => base.AllSprites(miniCard).Append(StaticLumidraSprite);
}
