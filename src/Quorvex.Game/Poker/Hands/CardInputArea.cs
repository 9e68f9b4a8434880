using Quorvex.Game.Shell.Sprites;
using Quorvex.Platform.Input;

namespace Quorvex.Game.Poker.Hands;

/// <summary>One card of a row. The picture that it shows at first is its back.</summary>
public sealed class CardInputArea : CardInterface
{
    Sprite? cardBack;

    /// <summary>Kept apart from the picture, so that a card can be pressed while it turns.</summary>
    public required PointerArea Target { get; init; }

    /// <summary>A press landed on the card, or slid onto it.</summary>
    public Signal Touched { get; } = new();

    /// <summary>The picture has changed. Raised with the one it replaced.</summary>
    public Signal<Sprite?> Turned { get; } = new();

    public void SetSprite(Sprite? picture)
    {
        var previous = Image.Sprite;
        Image.Sprite = picture;
        if (previous != picture)
            Turned.Raise(previous);
    }

    public void SetCardBackSprite() => SetSprite(cardBack);

    /// <summary>Shows from the next time that the card is turned face down.</summary>
    public void SetCardBack(Sprite picture) => cardBack = picture;

    protected override void OnCreated()
    {
        cardBack = Image.Sprite;
        if (Node.Get<AddressableSpriteLoader>() is { } themedBack)
            WhileAlive(themedBack.Loaded, SetCardBack);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Target.Pressed, Touched.Raise);
        WhileEnabled(Target.Entered, () =>
        {
            if (Pointer.IsDown)
                Touched.Raise();
        });
    }
}
