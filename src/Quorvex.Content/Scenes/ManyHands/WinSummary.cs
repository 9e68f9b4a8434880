/*
 * Builds the panel that lists the results of a game's many hands. Build makes five empty, inactive
 * columns stacked in one growing node and gives the same array to the win display, which fills and
 * shows them. Entry is the template that the display calls for a row, returning the plate with its
 * rank, pay and count labels so that they can be written later.
 */
using Quorvex.Game.Poker.Variants.FiftyAndHundred;

namespace Quorvex.Content.Scenes.ManyHands;

/// <summary>The panel of the game's results by rank: a page of three at a time, the pages taking turns.</summary>
static class WinSummary
{
    /// <summary>
    /// With three results to a page, five pages have room for fifteen ranks.
    /// </summary>
    const int Pages = 5;

    public static Node Build()
    {
        Node[] columns =
        [
            .. Enumerable.Range(0, Pages).Select(page =>
                Column(Space.Small).Named($"Wins {page + 1}").Aligned(Align.Stretch, Align.Start).Fill().Inactive()),
        ];
        // The columns each fill this node, so they lie on top of one another and should show one
        // at a time.
        var pages = new Node("Pages").Growing().Holding(columns);
        return new Image(Surfaces.Panel).Named("Win summary").Padded(Space.Small).Sized(Table.Felt.SideWidth)
            .Holding(Column(Space.Small,
                    Label.Caption("WINS THIS GAME").Colored(Palette.Yellow),
                    Panels.Rule(),
                    Row(Space.Small, Label.Overline("HAND").Left().Growing(), Label.Overline("PAYS"), Label.Overline("HANDS").Sized(ManyHandsSizes.CountColumn)),
                    pages,
                    Label.Small("Every hand draws its own cards to the main hand's holds.").Colored(Palette.Muted))
                .Aligned(Align.Stretch).Fill())
            .With(new FiftyAndHundredPlayWinDisplay { WinIndicatorTemplate = Entry, Columns = columns });
    }

    /// <summary>
    /// Passed as a method, not as a built node, so a call gives a row with labels of its own.
    /// </summary>
    static WinEntryParts Entry()
    {
        var (rank, pay, count) = (Label.Strong().WithSize(ManyHandsSizes.RankType).Colored(Palette.Night).Left(), Label.Caption().WithSize(ManyHandsSizes.PayType).Colored(Palette.Night), Label.Caption().WithSize(ManyHandsSizes.CountType));
        var plate = new Image(Surfaces.Plate) { Layout = new StackLayout(Axis.Horizontal, Space.Tiny) }.Sized(height: ManyHandsSizes.EntryHeight)
            .Padded(new Insets(12, 6, 6, 6)).Holding(
                Column(0, rank, pay.Left()).Aligned(Align.Stretch).Growing(),
                new Image(Surfaces.Well).Sized(ManyHandsSizes.CountWidth, ManyHandsSizes.CountHeight).Holding(count.Fill()));
        return new(plate, rank, pay, count);
    }
}
