/*
 * Builds one row of a lesson: a badge area with a place for the next multiplier and one for the
 * current, followed by cards that start face down. The constructor lays out the standing parts;
 * the methods then hang marks, arrows, buttons and banners on a card or on the card row and return
 * them, so that an overlay can wire them or pass them to its tutorial. A repeated call adds
 * another node rather than finding the earlier one, so an overlay asks once for what it needs.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Hands;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Lesson;

/// <summary>One of the lesson's hands, sized as the table's: room for two badges on the left, then five cards.</summary>
sealed class LessonHand : Node
{
    /// <summary>
    /// Share of the banner's height by which it is shifted past the cards' bottom edge: a banner 50
    /// high gets an offset of -15.
    /// </summary>
    const float BannerShare = 0.3f;
    const float HeldTagHeight = 38;

    readonly HandMetrics metrics;
    readonly Node row;

    public LessonHand(int index, HandMetrics metrics) : base($"Lesson hand {index + 1}")
    {
        this.metrics = metrics;
        // The spread runs the query once into a stored list, so the images laid out in the row
        // below are the same ones that Cards hands out and the tutorial changes.
        Cards = [.. Enumerable.Range(0, Hand.Size).Select(_ => new Image(CardArt.Back).Sized(metrics.CardSize))];
        Layout = new StackLayout(Axis.Horizontal, 0);
        var badges = Add(new Node("Badges").Sized(metrics.BadgeWidth, metrics.CardSize.Y));
        row = Add(new Node("Cards").Holding(Row(metrics.Gap, [.. Cards])));

        // The cap of 0.46 keeps two badges apart within one card height. With cards 200 high and a
        // wide enough badge area the size is 92, the places are centred at 54 and -54, and a gap
        // of 16 remains.
        var size = Math.Min(metrics.BadgeWidth * 0.8f, metrics.CardSize.Y * 0.46f);
        BadgeSize = size;
        var (next, current) = (Place(size, (metrics.CardSize.Y - size) / 2), Place(size, (size - metrics.CardSize.Y) / 2));
        NextHandLabel = new Image(PayArt.NextTag).Sized(height: LessonSizes.NextTagHeight).Padded(Insets.Of(Space.Small, 0))
            .At(0, next.Position.Y - size / 2 - 12).Inactive().With(Entrance.Pop())
            .Holding(new Label(TypeScale.Caption with { Size = TypeSize.Tiny, LineHeight = 1, Fill = Palette.Navy, Shadow = default }, "NEXT HAND").Fill());
        // The socket shares the current place's position and is added before it, so a badge put
        // there later covers the socket.
        badges.Holding(new Image(PayArt.Socket).Sized(size, size).At(current.Position.X, current.Position.Y), next, current, NextHandLabel);
        Multiplier = new TutorialHandMultiplier { MultiplierTransforms = [next, current], NextHandLabel = NextHandLabel };
    }

    public IReadOnlyList<Image> Cards { get; }

    public TutorialHandMultiplier Multiplier { get; }

    public Node NextHandLabel { get; }

    public float BadgeSize { get; }

    /// <summary>A result banner across the cards' lower edge, hidden until the lesson shows it.</summary>
    public Node Indicator(string result, string win = "")
    {
        // The banner's measures are shares of this height. At 50 the text is 36 and the left
        // padding 27.5; the right padding matches it without a win but drops to 5.5 with one,
        // because the well brings its own padding of 20.
        var height = metrics.BannerHeight;
        var style = TypeScale.Caption with { Size = float.Round(height * 0.72f), Outline = Palette.Night };
        var banner = new Image(TableArt.Banner) { Tint = new SKColor(0xFF1FB6C9), Layout = new StackLayout(Axis.Horizontal, height / 3) }
            .Named(result).Floating().At(Anchor.Bottom, y: -height * BannerShare).Sized(height: height)
            .Padded(new Insets(Left: height * 0.55f, Right: win.Length > 0 ? height * 0.11f : height * 0.55f)).Inactive().With(Entrance.Pop())
            .Holding(new Image(TableArt.BannerTrim).Floating().Fill(), new Label(style, result));
        // An empty win leaves the teal banner with the result alone; otherwise the banner turns
        // green and the amount follows in a well.
        if (win.Length > 0)
        {
            banner.Tint = new SKColor(0xFF3FD77C);
            banner.Add(new Image(TableArt.BannerWell).Sized(height: height * 0.78f).Padded(Insets.Of(height * 0.4f, 0))
                .Holding(new Label(style with { Fill = Palette.Yellow, Outline = default }, win)));
        }
        return row.Add(banner);
    }

    /// <summary>The gold rim and tag of a held card; the main hand has one on each card.</summary>
    public Node HeldMark(int card) => Cards[card].Add(new Image(TableArt.HeldRim).Named("Held").Fill().Inactive().Holding(
        new Image(TableArt.HeldTag).Sized(metrics.CardSize.X * 0.66f, HeldTagHeight).At(Anchor.Top, y: 33).With(Entrance.Pop())
            .Holding(new Label(TypeScale.Caption with { Size = TypeSize.Body, Fill = Palette.OnGold, Shadow = default, Tracking = 0.1f }, "HELD"))));

    /// <summary>A bouncing arrow above the card, pointing at it.</summary>
    public Node Arrow(int card) => Cards[card].Add(LessonArt.BouncingPointer(70).At(Anchor.Top, y: 60).Inactive());

    /// <summary>The card's button, named as the table's cards are.</summary>
    public PointerArea Button(int card) => Cards[card].Add(new PointerArea($"Card {card + 1}").Fill());

    static Node Place(float size, float y) => new Node("Badge place").Sized(size, size).At(0, y);
}
