using SkiaSharp;

namespace Quorvex.Game.Poker.Hands;

/// <summary>A card's picture, which can be greyed out. It sits on an image.</summary>
public class CardInterface : Component
{
    static readonly SKColor Grey = new(180, 180, 180);

    public Image Image => field ??= Node.Require<Image>();

    public Card? Card { get; private set; }

    public void Initialise(Card card) => Card = card;

    public void Enable() => Image.Tint = SKColors.White;

    public void Disable() => Image.Tint = Grey;
}
