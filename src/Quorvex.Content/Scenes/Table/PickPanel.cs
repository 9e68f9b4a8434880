/*
 * Builds the card picker dialog and its opening button, which PokerTable adds only in a debug
 * build. Build lays out the controls first, collecting them through out variables, then passes
 * them to a Pick component that is attached to the returned group. The four card rows start empty,
 * and Pick gets Card as the template for filling them.
 */
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Picking;

namespace Quorvex.Content.Scenes.Table;

/// <summary>The testers' card picker, and the button beside the game's name that opens it.</summary>
static class PickPanel
{
    /// <param name="variant">Makes a game's own picker on the plain one.</param>
    /// <param name="extra">A game's own choices, below the cards.</param>
    public static Node Build(TopBar top, Func<Pick, Pick>? variant = null, Node? extra = null)
    {
        Node[] rows = [.. Enumerable.Range(0, 4).Select(_ => Row(Space.Tiny))];
        // Stored as an array because the slots are used twice, in the dialog and for PickedCards;
        // a lazy query would make different cards each time.
        Node[] slots = [.. Enumerable.Range(0, Hand.Size).Select(_ => Card())];
        var panel = Dialog.Panel(Label.Title("Pick cards"), Column(Space.Small,
        [
            .. rows,
            Panels.Rule().Sized(width: Sizes.MediumDialog),
            Row(Space.Large, Dropdown.Choice("Hand").Inactive().As(out var hand), Row(Space.Tiny, slots), Button.Danger("RESET").As(out var reset)),
            .. extra is null ? (Node[])[] : [extra],
        ])).Sized(TableSizes.PickWidth).Holding(Dialog.CloseButton().As(out var close));

        var open = Button.Gold("PICK").Compact();
        top.CarryBesideName(open);
        // Only what the variant returns is attached, so a variant has to keep the controls set
        // here.
        var pick = new Pick
        {
            Container = panel,
            CardRows = rows,
            CardTemplate = Card,
            PickedCards = [.. slots.Select(slot => slot.Require<PickCard>())],
            ResetBtn = reset,
            CloseBtn = close,
            PickButton = open,
            HandSelectionDropdown = hand,
        };
        return Group("Picker", panel)
            .With(variant?.Invoke(pick) ?? pick);
    }

    static Node Card() => new Button(ButtonLooks.Quiet).As(out var button).Sized(TableSizes.PickCardWidth, TableSizes.PickCardHeight)
        .Holding(new Image(CardArt.Back).Fill().As(out var picture))
        .With(new PickCard { Btn = button, Img = picture, CardBack = CardArt.Back });
}
