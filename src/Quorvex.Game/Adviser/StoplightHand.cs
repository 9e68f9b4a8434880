using Quorvex.Game.Poker.Hands;
using SkiaSharp;

namespace Quorvex.Game.Adviser;

/// <summary>A small copy of the main hand, on which the trainer shows the best hold: held cards bright, the rest grey.</summary>
public sealed class StoplightHand : Component
{
    static readonly SKColor Grey = new(128, 128, 128);

    public required IReadOnlyList<Image> Cards { get; init; }

    /// <summary>The picture that the first card had before anything was shown on it.</summary>
    public Sprite? CardBack => field ??= Cards[0].Sprite;

    public void SetHand(IReadOnlyList<Card> dealtCards)
    {
        if (dealtCards.Count != Cards.Count)
        {
            Log.Error($"Supplied dealt cards are incorrect length: {dealtCards.Count}");
            return;
        }
        foreach (var (image, card) in Cards.Zip(dealtCards))
            image.Sprite = CardSpriteBinding.Current.GetCardSprite(card, miniCard: true);
    }

    public void SetHoldPattern(IReadOnlyList<bool> holds)
    {
        if (holds.Count != Cards.Count)
        {
            Log.Error($"Supplied hold array is incorrect length: {holds.Count}");
            return;
        }
        foreach (var (image, held) in Cards.Zip(holds))
            image.Tint = held ? SKColors.White : Grey;
    }

    public void ResetHand()
    {
        foreach (var image in Cards)
            (image.Sprite, image.Tint) = (CardBack, SKColors.White);
    }
}
