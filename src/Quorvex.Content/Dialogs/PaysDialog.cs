/*
 * Builds the pay-table dialog with two pages stacked in one column, of which only the pays page
 * starts active. SeePaysDialog receives both pages and the buttons that lead from one to the
 * other, while SeePaysController receives the table, the bet buttons and the exit. Each grid's
 * Parts go to a table component, which is how the cells get their contents.
 */
using Quorvex.Game.Poker.Multiplier.Tables;
using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Content.Dialogs;

/// <summary>The pay-table dialog: a page of pays, and one of multipliers.</summary>
public static class PaysDialog
{
    /// <summary>
    /// Both pages give their content this height, so the action row keeps its place when one page
    /// replaces the other.
    /// </summary>
    const float TableHeight = 600;

    /// <summary>
    /// The two types listed must match components that Build attaches: SeePaysDialog goes in
    /// through Dialog.Plain and PayTableDialog through With.
    /// </summary>
    public static DialogTemplate Template { get; } = new("PaytableDialog", Build, typeof(PayTableDialog), typeof(SeePaysDialog));

    static Node Build()
    {
        // The column count comes from SeePaysTable.HighestBet, so the grid has one column for each
        // bet that the table component can show.
        var pays = new PayGrid("CREDITS BET PER HAND", SeePaysTable.HighestBet, columnWidth: 160, TypeScale.Strong)
            .Sized(height: TableHeight);
        var paysPage = Page(pays,
            Button.Secondary("BET DOWN", Icons.Minus).Wide(PaysSizes.BetWidth).As(out var down),
            Button.Secondary("BET UP", Icons.Plus).Wide(PaysSizes.BetWidth).As(out var up),
            Spacer(),
            Button.Gold("MULTIPLIERS").Wide().As(out var open));

        var earned = new PayGrid("WINNING HAND", columns: 1, columnWidth: 200, TypeScale.Strong, columnHeading: "EARNS").Sized(PaysSizes.EarnedWidth);
        // This page starts inactive because it shares a zero-gap column with the pays page; with
        // both active they would stand one below the other.
        var multipliersPage = Page(
            Row(Space.Large, earned.With(new MultiplierSeePaysTable { Parts = earned.Parts }), Explanation().Growing())
                .Aligned(Align.Stretch).Sized(height: TableHeight),
            Spacer(),
            Button.Gold("SEE PAYS").Wide().As(out var back)).Inactive();

        // The table component is created inside the With call and captured there, because the
        // controller that follows needs that same instance.
        return Dialog.Plain(Label.Title().With(new GameTypeLabel()), new SeePaysDialog
            {
                PaysTable = paysPage,
                MultipliersTable = multipliersPage,
                OpenMultiplierButton = open,
                ReturnSeePaysButton = back,
            }, Column(0, paysPage, multipliersPage).Aligned(Align.Stretch))
            .Sized(Sizes.WideDialog)
            .Holding(Dialog.CloseButton().ClosesDialog().As(out var exit))
            .With(new PayTableDialog(), new SeePaysTable { Parts = pays.Parts }.As(out var table),
                new SeePaysController { SeePaysTable = table, BetUp = up, BetDown = down, Exit = exit });
    }

    static Node Page(Node content, params ReadOnlySpan<Node> actions) =>
        Column(Space.Medium, content, Dialog.Actions(actions)).Aligned(Align.Stretch);

    static Node Explanation() => Column(Space.Medium,
        Step(BadgeArt.Next(12), "Win it", "At the maximum bet, a hand that draws to a win earns a multiplier."),
        Step(BadgeArt.Active(12), "Play it", "In the next game it multiplies whatever that same hand wins."),
        Step(BadgeArt.Inactive(12), "Keep it", "At a lower bet it waits, until you bet the maximum again.")).Aligned(Align.Stretch);

    static Image Step(Sprite badge, string heading, string text) => Panels.Well(Row(Space.Medium,
        new Image(badge).Sized(Sizes.Emblem, Sizes.Emblem),
        Column(0, Label.Heading(heading).Left(), Label.Body(text).WithSize(TypeSize.Note).Left()).Aligned(Align.Stretch).Growing())).Growing();
}
