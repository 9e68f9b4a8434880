/*
 * Builds the side panel of the wheel's table from the same list of prizes that the wheel itself is
 * made from, so a change of WheelWeights.WheelWins changes the emblem and the prize grid together.
 * Build hands back the flashing prompt, which OrbiskTable passes on to the bonus manager.
 */
using Quorvex.Game.Poker.Variants.Orbisk;

namespace Quorvex.Content.Scenes.Orbisk;

/// <summary>The panel on the right of the wheel's table: what spins it, the prizes, and the prompt while a spin waits.</summary>
static class OrbiskPanel
{
    /// <summary>
    /// The prompt comes back through the out parameter because the bonus manager is made later, by
    /// the table.
    /// </summary>
    public static Node Build(out OrbiskFlash prompt)
    {
        // This picture is both the button's face and the image that the prompt flashes, so
        // replacing one means replacing the other.
        var plate = new Image(PayArt.Nag).Fill();
        var button = new Button(ButtonLooks.Quiet).Named("SPIN THE WHEEL").Sized(height: BonusWheelSizes.PromptHeight).Holding(
            plate, Label.Heading("SPIN THE WHEEL!").WithSize(BonusWheelSizes.PromptType).Fill());
        prompt = new OrbiskFlash { Image = plate };
        button.With(prompt, new OrbiskSpinButton());

        var nag = new Image(PayArt.Nag).Sized(height: BonusWheelSizes.NagHeight).Padded(Insets.Of(Space.Small, 0))
            .Holding(Label.Caption("BET MAX: FOUR OF A KIND SPINS").WithSize(BonusWheelSizes.NagType).Fill());
        // The nag holds both pictures, one for a bet below the maximum and one for the bonus in
        // play, and swaps them on the one image, which leaves the caption unchanged.
        nag.With(new WheelBetNag { BetNagImage = nag, NagSprite = PayArt.Nag, BetMaxSprite = PayArt.BonusOn });
        return new Image(Surfaces.Panel).Named("Wheel panel").Padded(Space.Small).Sized(Table.Felt.SideWidth)
            .Holding(Column(Space.Small,
                    Label.Caption("BONUS WHEEL").Colored(Palette.Yellow),
                    Panels.Rule(),
                    new Image(WheelArt.Emblem(WheelWeights.WheelWins.Select(segment => segment.WinValue).ToList())).Sized(BonusWheelSizes.Preview, BonusWheelSizes.Preview),
                    nag,
                    Prizes(),
                    button)
                .Aligned(Align.Stretch).Fill());
    }

    /// <summary>The prizes from the highest down, in credits.</summary>
    static Node Prizes() => Grid(2, new(140, 34), new(Space.Tiny, Space.Tiny),
    [
        .. WheelWeights.WheelWins.OrderByDescending(segment => segment.WinValue).Select(segment =>
            new Image(PayArt.Stripe).Holding(Label.Caption($"{segment.WinValue}").WithSize(BonusWheelSizes.PrizeType).Colored(Palette.Yellow).Fill())),
    ]).Growing();
}
