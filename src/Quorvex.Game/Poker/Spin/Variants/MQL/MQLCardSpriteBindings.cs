using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>Card pictures, with a masked card showing the mask of its reel.</summary>
public sealed class MQLCardSpriteBindings : CardSpriteBinding
{
    public override Sprite GetCardSprite(Card card, bool miniCard) =>
        card is MQLCard { Mask: true } masked && MQLSpinBonusManager.Instance is { } manager
            ? manager.ReturnBonusSprite(masked.ReelIndex)
            : base.GetCardSprite(card, miniCard);
}
