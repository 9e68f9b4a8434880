/*
 * Builds the dialog for choosing what one credit is worth. Select makes one button for each
 * denomination in ChipArt, and each button carries its own value and the mark that shows it as
 * chosen.
 */
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Dialogs;

public static class DenominationDialogs
{
    const float Chip = 150;

    /// <summary>
    /// The behaviour is captured in the second argument so that the store button, built later in
    /// the column, can call its OnStorePressed.
    /// </summary>
    public static Node Select() => Dialog.Frame("Choose a denomination", new BetDenomSelectDialog().As(out var dialog), Column(Space.Large,
        Label.Body("What is one credit worth? A coin counts as a cent."),
        Panels.Well(Grid(8, new(Chip + Space.Medium), new(0, Space.Small), [.. ChipArt.Denominations.Select(Choice)])),
        Row(Space.Small,
            new Image(Icons.Info) { Tint = Palette.Yellow }.Sized(DenominationSizes.InfoIcon, DenominationSizes.InfoIcon),
            Label.Strong("Multipliers are kept separately for each denomination.").WithSize(TypeSize.Note).Colored(Palette.Yellow)),
        Button.Primary("GET MORE COINS", Icons.Cart).OnClick(dialog.OnStorePressed))).Sized(DenominationSizes.Width);

    /// <summary>
    /// The mark is held before the chip, and fills the button around it.
    /// </summary>
    static Node Choice(int denomination) => new Button(ButtonLooks.Quiet).Named(ChipArt.Chip(denomination).Name)
        .Holding(new Image(Surfaces.Chosen).Fill().As(out var mark), new Image(ChipArt.Chip(denomination)).Sized(Chip, Chip))
        .With(new BetDenomSelectButton { Bet = denomination, CurrentMark = mark });
}
