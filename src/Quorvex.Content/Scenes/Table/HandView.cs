/*
 * Puts together one hand's view: a column for badges, then the cards with their bet circle and
 * result banner. Index 0 is the main hand, whose cards alone take the pointer, carry held markers
 * and lie on a tray. The HandDress supplies two behaviours: Indicator, made with the banner from
 * its plate and labels, and Interface, made last because it needs the cards, the indicator and the
 * bet circle. Both end up on the view beside the Hand.
 */
using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker.Hands;

namespace Quorvex.Content.Scenes.Table;

/// <summary>A row of five cards with its result banner, and room on its left for its multipliers.</summary>
sealed class HandView : Node
{
    const float TrayMargin = 14;

    public HandView(int index, HandMetrics metrics, Hand hand, HandDress? dress = null) : base($"Hand {index + 1}")
    {
        var isMain = index == 0;
        CardView[] cards =
        [
            .. Enumerable.Range(1, Hand.Size)
                .Select(number => new CardView(metrics) { Name = isMain ? $"Card {number}" : "", TakesPointer = isMain }),
        ];
        dress ??= HandDress.Title;
        // Glows and Shades are listed in the order of the cards, so that an index means the same
        // card in both.
        var banner = Banner(metrics.BannerHeight, dress, out var indicator).With(new WinningCards
        {
            Hand = hand,
            Glows = [.. cards.Select(card => card.Glow)],
            Shades = [.. cards.Select(card => card.Shade)],
        });

        var row = new Node("Cards");
        if (isMain)
            row.Add(new Image(TableArt.Tray).Floating().Fill(-TrayMargin));
        // A quarter of the card's width, but at least 28: a card 200 wide gets a circle of 50, one
        // 80 wide gets 28 rather than 20.
        var bet = BetControls.Indicator(Math.Max(28, metrics.CardWidth / 4));
        row.Holding(Row(metrics.Gap, cards), bet.Node.Floating().At(Anchor.CenteredOn(1, 1), -6, -8), banner);

        Layout = new StackLayout(Axis.Horizontal, 0);
        Badges = Add(new Node("Badges").Sized(metrics.BadgeWidth, metrics.CardSize.Y));
        Add(row);
        (Hand, CardNodes) = (hand, cards);
        // The arguments are evaluated in order, so swipeable is set by the time the dress's
        // Interface is given it. Hands other than the main one pass an empty list of held
        // indicators.
        this.With(hand, indicator, new SwipeableCards { Cards = [.. cards.Select(card => card.Input)] }.As(out var swipeable),
            dress.Interface(new(this, index, swipeable, isMain ? [.. cards.Select(card => card.AddHeldMarker())] : [], indicator, bet, metrics.IsMini)));
    }

    public Hand Hand { get; }

    /// <summary>Its five cards, from the first, as places to point at.</summary>
    public IReadOnlyList<Node> CardNodes { get; }

    public Node Badges { get; }

    /// <summary>It straddles the cards' lower edge, where they show neither rank nor suit.</summary>
    internal static Node Banner(float height, out HandIndicator indicator) => Banner(height, HandDress.Title, out indicator);

    /// <summary>The banner, with the behaviour that <paramref name="dress"/> gives it.</summary>
    static Node Banner(float height, HandDress dress, out HandIndicator indicator)
    {
        // The banner's measures scale with its height: at 50 the type is 36, the rim 5.5 and the
        // win's well 39 high, which leaves a rim above and below it.
        var style = TypeScale.Caption with { Size = float.Round(height * 0.72f), Outline = Palette.Night };
        var rim = height * 0.11f;
        var banner = new Image(TableArt.Banner) { Layout = new StackLayout(Axis.Horizontal, height / 3), BlocksPointer = false }
            .Named("Result").Floating().At(Anchor.Bottom, y: -height * 0.3f).Sized(height: height)
            .Padded(new Insets(Left: height * 0.55f, Right: rim)).Inactive().With(Entrance.Pop())
            .Holding(
                new Image(TableArt.BannerTrim).Floating().Fill(),
                new Label(style).As(out var result),
                new Image(TableArt.BannerWell).Sized(height: height - 2 * rim).Padded(Insets.Of(height * 0.4f, 0))
                    .Holding(new Label(style with { Fill = Palette.Yellow, Outline = default }).As(out var win)));
        // Made only now, since it needs the plate and both labels. It is returned without being
        // attached: the banner starts inactive, and the caller puts the indicator on a node of its
        // choice, here the hand's view.
        indicator = dress.Indicator(new(banner, result, win));
        return banner;
    }
}
