using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Picking;

namespace Quorvex.Content.Scenes.Table;

/// <summary>The testers' card picker, and the button that opens it.</summary>
static class PickPanel
{
    public static Node Build()
    {
        Node[] rows = [.. Enumerable.Range(0, 4).Select(_ => Row(Space.Tiny))];
        Node[] slots = [.. Enumerable.Range(0, Hand.Size).Select(_ => Card())];
        var panel = Dialog.Panel(Label.Title("Pick cards"), Column(Space.Small,
        [
            .. rows,
            Panels.Rule().Sized(width: Sizes.MediumDialog),
            Row(Space.Large, Dropdown.Choice("Hand").Inactive().As(out var hand), Row(Space.Tiny, slots), Button.Danger("RESET").As(out var reset)),
        ])).Sized(TableSizes.PickWidth).Holding(Dialog.CloseButton().As(out var close));

        return Group("Picker", Button.Gold("PICK").Compact().At(Anchor.TopLeft, 430, -8).As(out var open), panel).With(new Pick
        {
            Container = panel,
            CardRows = rows,
            CardTemplate = Card,
            PickedCards = [.. slots.Select(slot => slot.Require<PickCard>())],
            ResetBtn = reset,
            CloseBtn = close,
            PickButton = open,
            HandSelectionDropdown = hand,
        });
    }

    static Node Card() => new Button(ButtonLooks.Quiet).As(out var button).Sized(TableSizes.PickCardWidth, TableSizes.PickCardHeight)
        .Holding(new Image(CardArt.Back).Fill().As(out var picture))
        .With(new PickCard { Btn = button, Img = picture, CardBack = CardArt.Back });
}
