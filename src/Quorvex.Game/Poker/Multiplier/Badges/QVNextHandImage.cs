/*
 * Swaps the sprite of the Image on its own node and fades that whole node while the bonus is off,
 * so the node must carry an Image.
 */
namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>On the tag that marks a multiplier as waiting.</summary>
public sealed class QVNextHandImage : Component
{
    public required Sprite ActiveSprite { get; init; }

    public required Sprite InactiveSprite { get; init; }

    public float InactiveAlpha { get; init; } = 0.6f;

    public void SetBonusActive(bool active)
    {
        Node.Require<Image>().Sprite = active ? ActiveSprite : InactiveSprite;
        Node.Alpha = active ? 1 : InactiveAlpha;
    }
}
