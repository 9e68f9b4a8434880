/*
 * Builds the pair of multiplier badges beside a hand and wires up their motion. WithMultipliers
 * derives every position from the room the hand offers, then ties together the badges, the slider
 * that carries the next one down, and animators for two triggers. A won multiplier bounces the
 * upper badge, while a revealed one lands in the lower with a flash. Sprites separately supplies
 * the pictures for the badge values.
 */
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.Multiplier.Badges;

namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>A hand's two badges: the waiting multiplier above, which drops into the socket below when the cards are dealt.</summary>
static class MultiplierBadges
{
    const float SlideSeconds = 0.3f;
    const float NextShare = 0.8f;
    const float RoomForTwoWords = 110;

    /// <summary>
    /// The three lists share one order, so index 0 is BadgeArt.Lowest in each. Range takes a count,
    /// hence the + 1.
    /// </summary>
    public static QVMultiplierSprites Sprites()
    {
        int[] values = [.. Enumerable.Range(BadgeArt.Lowest, BadgeArt.Highest - BadgeArt.Lowest + 1)];
        return new()
        {
            Active = [.. values.Select(BadgeArt.Active)],
            Next = [.. values.Select(BadgeArt.Next)],
            Inactive = [.. values.Select(BadgeArt.Inactive)],
        };
    }

    /// <summary>Fills the room beside a hand with its badges, and gives the hand the queue that they show.</summary>
    public static HandView WithMultipliers(this HandView hand)
    {
        var room = hand.Badges.Size;
        var size = Math.Min(room.X * 0.86f, room.Y * 0.5f);
        // Offsets run upwards from the room's centre. A room of 100 by 200 gives size 86, currentY
        // -57 and nextY 65.6, so the lower badge rests on the bottom edge and the smaller one
        // touches the top.
        var (currentY, nextY) = ((size - room.Y) / 2, (room.Y - size * NextShare) / 2);
        var tagHeight = Math.Clamp(size * 0.26f, 20, 30);

        var current = new Image().Sized(size, size).At(0, currentY);
        var next = new Image().Sized(new Vector2(size * NextShare)).At(0, nextY);
        var tag = new Image(PayArt.NextTag).Sized(height: tagHeight).Padded(Insets.Of(tagHeight / 3, 0))
            .At(0, nextY - size * NextShare / 2 - tagHeight * 0.2f).With(Entrance.Pop())
            .Holding(new Label(TypeScale.Caption with { Size = TypeSize.Tiny, LineHeight = 1, Fill = Palette.Navy, Shadow = default },
                room.X < RoomForTwoWords ? "NEXT" : "NEXT HAND").Fill());
        var flash = new Image(Surfaces.Halo) { Tint = Palette.Trim }.Sized(size * 2.2f, size * 2.2f).At(0, currentY).Faded(0);

        var badges = new QVHandMultiplier
        {
            Current = current.Attach(new QVCurrentMultiplier()),
            NextSlider = next.With(new Animator().OnTrigger(QVMultiplierSlider.MultiplierWon, () => Bounce(next, from: 0.2f)))
                .Attach(new QVMultiplierSlider()),
            NextHandImage = tag.Attach(new QVNextHandImage { ActiveSprite = PayArt.NextTag, InactiveSprite = PayArt.IdleNextTag }),
        };
        // The slide must end exactly on the lower badge: in that same room YMove is -122.6, and 1
        // / 0.8 scales the badge by 1.25 to full size. A reveal without a sprite plays nothing.
        hand.Badges.Add(new Node().At(-room.X * 0.04f, 0))
            .Holding(new Image(PayArt.Socket).Sized(size, size).At(0, currentY), flash, current, next, tag)
            .With(
                badges,
                new QVMultiplierSliderConfig { YMove = currentY - nextY, Duration = SlideSeconds, ScaleTo = new(1 / NextShare) },
                new Animator().OnTrigger(QVHandMultiplier.MultiplierRevealed, () => current.Sprite is null ? null : Land(current, flash)));
        return hand.With(new QVMultiplierQueue(), new QVHandMultiplierController { HandMultipliers = [badges] });
    }

    /// <summary>
    /// Only the badge's tween is returned; the flash fades on its own for twice as long.
    /// </summary>
    static Tween Land(Node badge, Node flash)
    {
        flash.Alpha = 1;
        flash.FadeTo(0, 2 * Motion.Normal);
        return Bounce(badge, from: 1.5f);
    }

    /// <summary>
    /// The scale jumps to its start first, so 0.2 grows into place and 1.5 shrinks into it, each
    /// overshooting 1 slightly before it settles.
    /// </summary>
    static Tween Bounce(Node badge, float from)
    {
        badge.Scale = new(from);
        return badge.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack);
    }
}
