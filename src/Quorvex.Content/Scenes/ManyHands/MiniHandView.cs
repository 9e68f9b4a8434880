/*
 * Builds one small hand as a node whose pictures and logic share the same objects. The constructor
 * makes the card pictures and their input areas, lays the cards in a row with a floating outline,
 * and then attaches the play hand, the swipe handling and the interface that drives the outline
 * and the amount box. A caller creates it with a zero-based index and reads the Hand property to
 * give the play hand to a dealer.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Variants.FiftyAndHundred;
using SkiaSharp;

namespace Quorvex.Content.Scenes.ManyHands;

/// <summary>
/// A small hand of a table of many: five small cards, overlapping, in an outline that takes the colour of its result,
/// and, where there is room, a box with its win.
/// </summary>
sealed class MiniHandView : Node
{
    const float Rim = 3;

    static readonly Sprite Outline = Surfaces.Rounded("mini hand outline", 8, SKColors.White.WithAlpha(60), SKColors.White, 4);

    public MiniHandView(int index, HandMetrics metrics, bool showsAmount) : base($"Hand {index + 1}")
    {
        var outline = new Image(Outline).Named("Outline").Floating().Fill();
        Image[] pictures = [.. Enumerable.Range(0, Hand.Size).Select(_ => new Image(CardArt.SmallBack).Sized(metrics.CardSize))];
        PointerArea[] cards = [.. pictures.Select(picture => new PointerArea { TakesPointer = false }.Sized(metrics.CardSize).Holding(picture))];
        // Zip pairs each picture with its own area by index. The input sits on the picture but
        // targets the area that holds it, so both arrays must keep the same order.
        CardInputArea[] inputs = [.. pictures.Zip(cards, (picture, card) => picture.Attach(new CardInputArea { Target = card }))];
        Layout = new StackLayout(Axis.Horizontal, 0);
        Padding = Rim;
        Add(outline);
        Add(Row(metrics.Gap, cards));

        // These three stay null when there is no room for a box, and the interface below then
        // receives null for each of them.
        Node? amount = null;
        Label? amountText = null;
        Image? amountPlate = null;
        if (showsAmount)
        {
            amountText = Label.Caption().WithSize(ManyHandsSizes.AmountType);
            amountPlate = new Image(Surfaces.Plate).Named("Amount").Floating().At(Anchor.Bottom, y: -ManyHandsSizes.AmountDrop).Sized(ManyHandsSizes.AmountWidth, ManyHandsSizes.AmountHeight)
                .Holding(amountText.Colored(Palette.Night).Fill());
            amount = Add(amountPlate);
        }

        Hand = new FiftyAndHundredPlayHand();
        // Arguments are evaluated from left to right, so the swipeable cards must come before the
        // interface that reads them.
        this.With(Hand, new SwipeableCards { Cards = inputs }.As(out var swipeable), new MiniHandInterface
        {
            SwipeableCardsArea = swipeable,
            UsesMiniCards = true,
            WinIndicatorOutline = outline,
            AmountDisplayObject = amount,
            AmountDisplayText = amountText,
            AmountDisplayImage = amountPlate,
        });
    }

    public Hand Hand { get; }
}
