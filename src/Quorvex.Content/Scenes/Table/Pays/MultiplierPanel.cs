/*
 * Builds the multiplier table that stands beside the hands. Build stacks a head, a grid of rows
 * and a foot, and hands the grid and the status label to QVSingleMultiplierTable, which gets the
 * texts and colours for both bonus states. RowText is passed as a maker of rows, and Foot carries
 * its own HandBetNag.
 */
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Poker.Multiplier.Tables;

namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>What each hand earns for the next game. Its head lights up at the maximum bet, and below that its foot asks for it.</summary>
static class MultiplierPanel
{
    static readonly TextStyle Text = TypeScale.Strong with { Size = TypeSize.Small, LineHeight = 1.15f };

    public static Node Build()
    {
        // The lit picture lies over the unlit head at alpha 0, so BonusActive only has to fade
        // this one image in or out.
        var lamp = new Image(PayArt.BonusOn).Floating().Fill().Faded(0);
        var head = new Image(PayArt.BonusOff).Sized(height: TableSizes.MultiplierHeadHeight).Padded(Insets.Of(Space.Small, 0))
            .Holding(lamp, Label.Caption().WithSize(TypeSize.Control).Fill().As(out var status))
            .With(new QVBonusBox(), new Animator().OnBool(QVBonusBox.BonusActive, on => lamp.FadeTo(on ? 1 : 0, Motion.Normal)));
        var rows = PayGrid.Cells(RowText).Setting(column => column.Layout = new StackLayout(Axis.Vertical, 3) { Across = Align.Stretch });

        // The rows are the growing part between a head and a foot of fixed height. TrainerPanel
        // finds this table in the felt and has its bottom padding raised, and it is the rows that
        // give up that height.
        return new Image(Surfaces.Panel).Named("Multipliers").Padded(Space.Small)
            .Holding(Column(Space.Small, head, rows.Growing(), Foot()).Aligned(Align.Stretch).Fill())
            .With(new QVSingleMultiplierTable
            {
                Rows = rows,
                StatusText = status,
                BonusEnabledText = "MULTIPLIERS ACTIVE",
                BonusDisabledText = "BET MAX FOR MULTIPLIERS",
                ActiveTextColor = Palette.Yellow,
                InactiveTextColor = new(0xFFA3ACD8),
            });
    }

    /// <summary>
    /// The value has a fixed width and the name takes the rest, which keeps the figures in one
    /// column whatever the names' length.
    /// </summary>
    static QVSingleMultiplierTable.RowText RowText() => new QVSingleMultiplierTable.RowText
        {
            Eval = new Label(Text).Left().Growing().As(out var name),
            Value = Label.Caption().WithSize(TypeSize.Label).Right().Sized(TableSizes.MultiplierValueWidth).As(out var multiplier),
            Layout = new StackLayout(Axis.Horizontal, Space.Tiny),
        }
        .Padded(Insets.Of(10, 0)).Holding(new Image(PayArt.Stripe).Floating().Fill(), name, multiplier);

    /// <summary>
    /// The request starts inactive and without text; HandBetNag is given both the container and the
    /// label.
    /// </summary>
    static Node Foot() => new Node().Sized(height: TableSizes.MultiplierFootHeight)
        .Holding(
            Label.Overline("FOR THE NEXT HAND").WithSize(TypeSize.Fine),
            new Image(PayArt.Nag).Fill().Inactive().With(Entrance.Pop()).Holding(Label.Caption().WithSize(TypeSize.Control).As(out var ask)).As(out var nag))
        .With(new HandBetNag { ContainerObject = nag, Label = ask });
}
