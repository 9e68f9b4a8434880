using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Picking;

/// <summary>A card of the picker. It shows its back when it is taken, or when it is a slot that is still free.</summary>
public sealed class PickCard : Component
{
    public required Button Btn { get; init; }
    public required Image Img { get; init; }
    public required Sprite CardBack { get; init; }

    public Card? Card { get; private set; }

    public void Show(Card? card)
    {
        (Card, Node.Name) = (card, card?.ShortName ?? "Back");
        Img.Sprite = card is null ? CardBack : CardSpriteBinding.Current.GetCardSprite(card.Rank, card.Suit);
    }

    protected override void OnEnabled() => WhileEnabled(Btn.Clicked, () => Pick.Current.CardSelected(this));
}
