/*
 * Builds the keno help dialog: a pay grid above a row that steps the bet. Build makes the title,
 * the empty grid node and the bet controls once and hands the same objects to both KenoGameInfo
 * and the dialog's tree, so a change made through the component shows on screen. The grid's
 * contents come from factories given to KenoGameInfo, with PayColumn making the columns.
 */
using Quorvex.Game.Keno.Pays;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The help screen: what every number of hits pays on a card of each number of spots, at a bet chosen here.</summary>
static class KenoHelp
{
    public static DialogTemplate Template { get; } = DialogTemplate.Of<KenoGameInfoDialog>("Keno/KenoGameInfoDialog", Build);

    static Node Build()
    {
        var title = Label.Title("KENO PAYS");
        var table = new Node("Pay grid").Sized(KenoSizes.HelpGridWidth, KenoSizes.HelpGridHeight);
        var down = Button.Secondary("BET DOWN", Icons.Minus).Compact().Wide(KenoSizes.HelpBetWidth);
        var up = Button.Secondary("BET UP", Icons.Plus).Compact().Wide(KenoSizes.HelpBetWidth);
        var bet = Label.Heading("BET 1").WithSize(TypeSize.Lead).Sized(KenoSizes.HelpBetLabelWidth);
        // The templates are functions, so each call yields a fresh node; a single shared instance
        // could not stand in several places of the grid.
        var info = new KenoGameInfo
        {
            TitleLabel = title,
            BetLabel = bet,
            BetDownBtn = down,
            BetUpBtn = up,
            TableParent = table,
            HitColumnTitleTemplate = () => Label.Overline("HITS"),
            HitRowTemplate = () => Label.Heading().WithSize(TypeSize.Label).Colored(Palette.White),
            PayColumnTemplate = PayColumn,
        };
        return Dialog.Frame(title, new KenoGameInfoDialog(), Column(Space.Medium,
                table.With(info),
                Row(Space.Large, down, bet, up),
                Label.Small("Pays are in credits for the bet shown. A line marks a number of hits that pays nothing.").Sized(Sizes.WideDialog)))
            .Sized(KenoSizes.HelpWidth);
    }

    static KenoGameInfoPayColumn PayColumn()
    {
        var title = new Label(TypeScale.Overline with { Size = TypeSize.Fine, LineHeight = 1 }) { Wraps = true }.Colored(Palette.Yellow);
        var background = new Image(Surfaces.Row) { KeepsAspect = false };
        var column = new KenoGameInfoPayColumn
        {
            TitleLabel = title,
            ColumnTransform = background,
            StrikeTemplate = () => new Image(KenoArt.Strike) { KeepsAspect = false },
            MarkedLabelTemplate = () => Label.Heading().WithSize(TypeSize.Strong).Colored(Palette.Gold),
            WhiteLineTemplate = () => new Image(KenoArt.RowLine) { KeepsAspect = false },
        };
        // The background comes first, so it lies beneath the title, which spans the full width and
        // the 0.85 to 1 share of the height. Attaching must precede the return: the caller
        // receives only the component and reaches this node through it.
        new Node("Pay column").Holding(background, KenoGameInfo.Place(title, new(0, 0.85f), new(1, 1))).Attach(column);
        return column;
    }
}
