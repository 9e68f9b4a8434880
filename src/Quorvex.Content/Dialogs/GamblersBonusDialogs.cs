using Quorvex.Game.Meta.GamblersBonus.Display;
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Dialogs;

/// <summary>The hand collection: the list of hands to draw, and the pop-up that announces one drawn.</summary>
public static class GamblersBonusDialogs
{
    const float ListHeight = 600;
    const float RowHeight = 176;
    static readonly Vector2 ListCard = new(104, 146);
    static readonly Vector2 PopUpCard = new(96, 134);

    public static Node List() => Dialog.Frame("Hand collection", new GamblersBonusDialog(), Column(Space.Medium,
        Label.Body().Colored(Palette.Text).As(out var progress),
        ScrollView.List().As(out var list).Sized(height: ListHeight).With(new GamblersBonusListDisplay
        {
            DisplayList = list.Content,
            ListItem = Item,
            Progress = progress,
            UnlockedColour = Palette.Good.WithAlpha(60),
            LockedColour = Palette.Night.WithAlpha(150),
        })).Aligned(Align.Stretch)).Sized(Sizes.WideDialog);

    /// <summary>One hand to collect: its rank, its cards, and whether it is collected.</summary>
    public static Node Item() => new Image(Surfaces.Plate) { Layout = new StackLayout(Axis.Horizontal, Space.Large) }
        .Sized(height: RowHeight).Padded(Insets.Of(Space.Large, Space.Small)).Holding(
            Label.Strong().WithSize(TypeSize.Caption).Colored(Palette.Trim).Left().Growing(),
            Hand(ListCard, out var hand),
            Label.Heading().Colored(Palette.Good).Sized(GamblersBonusSizes.StateWidth))
        .With(hand);

    /// <summary>In the middle of the screen, over the hands just drawn; presses go through it to the table.</summary>
    public static Node PopUp()
    {
        var popUp = new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Small) }
            .Named("Hand collected").Sized(GamblersBonusSizes.PopUpWidth).Padded(Insets.Of(Space.Large, Space.Medium)).At(Anchor.Center, 0, 80).Holding(
                Label.Heading().As(out var title),
                Row(Space.Large, Label.Strong().WithSize(TypeSize.Label).As(out var rank), Label.Strong().WithSize(TypeSize.Label).Colored(Palette.Yellow).As(out var message)),
                Hand(PopUpCard, out var hand));
        return Group("Hand collection pop-up", popUp).OnLayer(Layers.Effects).With(hand, new GamblersBonusPopUpDisplay
        {
            PopUp = popUp,
            Title = title,
            Rank = rank,
            Message = message,
            Hand = hand,
        });
    }

    /// <summary>Five card backs in a row, and what shows a hand on them. The caller places the display.</summary>
    static Node Hand(Vector2 card, out ExampleHandDisplay display)
    {
        Image[] cards = [.. Enumerable.Range(0, PokerEvaluator.HandSize).Select(_ => new Image(CardArt.Back).Sized(card))];
        display = new ExampleHandDisplay { Cards = cards, CardBack = CardArt.Back, Faces = CardArt.Face };
        return Row(Space.Small, cards);
    }
}
