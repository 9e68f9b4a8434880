namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>On the image of the multiplier in play.</summary>
public sealed class QVCurrentMultiplier : Component
{
    public void SetMultiplier(int multiplier) =>
        Node.Require<Image>().Sprite = multiplier > 1 ? QVMultiplierSprites.Current.GetActiveSpriteFor(multiplier) : null;
}
