/*
 * Flanks a node with two panels of pay cells. Around builds the empty columns and gives the
 * dress's controller their nodes and two cell makers, while SideCatConfigs receives one entry per
 * game, made by Halves, saying which pays go left and right and at what size.
 */
using Quorvex.Game.Poker.Pays.Side;
using Quorvex.Rules.Poker;
using static Quorvex.Game.Poker.Pays.Side.SideCatConfigs;

namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>The pays as cells on both sides of a node: the upper half of the paytable on its left, the rest on its right.</summary>
static class SidePays
{
    const float Side = 300;
    const int LongName = 20;

    static readonly TextStyle Text = TypeScale.Strong with { Size = TypeSize.Tiny, LineHeight = 1.05f, Fill = Palette.Text };

    public static Node Around(Node middle, IEnumerable<GameTypeConfig> games, SidePayDress? dress = null)
    {
        dress ??= SidePayDress.Title;
        var row = Row(0, Flank(out var left), middle, Flank(out var right));
        // The makers are lambdas because each cell needs its own nodes and label. A double cell
        // wraps its name and grows by 1.6 against 1 for a single.
        return row.With(
            dress.Controller(new(() => Cell(Name(), 1, dress), () => Cell(Name().Wrapping(), 1.6f, dress), left, right)),
            new SideCatConfigs { Configurations = [.. games.Select(Halves)] });
    }

    /// <summary>
    /// Only the game's first paytable is read. Integer division sends the odd row right: nine pays
    /// split into four on the left and five on the right.
    /// </summary>
    static GameTypeConfiguration Halves(GameTypeConfig game)
    {
        SideCatInfo[] cells = [.. game.Paytables[0].PaytableItems.Select(row => new SideCatInfo(row.Eval, SizeOf(row.Eval)))];
        return new([game.FamilyType], cells[..(cells.Length / 2)], cells[(cells.Length / 2)..]);
    }

    /// <summary>
    /// A label of 19 characters still gets a single cell; one of 20 gets a double.
    /// </summary>
    static SideCatSize SizeOf(EvalType eval) => EvalLabels.GetHandLabel(eval).Length < LongName ? SideCatSize.Single : SideCatSize.Double;

    /// <summary>
    /// Hands out the inner column, not the panel, so that cells added later land inside the padding
    /// and stack.
    /// </summary>
    static Image Flank(out Node cells) =>
        new Image(Surfaces.Panel).Sized(Side, Side).Padded(9).Holding(Column(3).Aligned(Align.Stretch).Fill().As(out cells));

    static Label Name() => new Label(Text).Left();

    static Node Cell(Label name, float height, SidePayDress dress)
    {
        var stripe = new Image(dress.Stripe) { Layout = new StackLayout(Axis.Horizontal, Space.Tiny) }
            .Padded(Insets.Of(9, 0)).Growing(height)
            .Holding(name.Growing(), Label.Caption().WithSize(TableSizes.NarrowPayType).Colored(Palette.Yellow).Right().Sized(TableSizes.SidePayWidth).As(out var pay));
        return stripe.With(dress.Cell(new(stripe, name, pay)));
    }
}
