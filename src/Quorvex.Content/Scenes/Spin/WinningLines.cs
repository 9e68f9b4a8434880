/*
 * Keeps a panel of winning lines in step with the reels through a fixed set of rows, made once by
 * Panel and from then on shown, hidden and refilled rather than rebuilt. PaylineRenderer's
 * announcement of the wins goes to Show, which fills a row for each and keeps the list in shown.
 * Its announcement of a single line goes to Light, which looks for that win in shown and lights
 * the row at the same position. The first frame and the start of SpinDealState clear the list.
 */
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>
/// Beside the grid: the game's winning lines, each with its map, rank and pay, and the line that the grid is showing
/// lit among them, so that a win can be followed line by line.
/// </summary>
sealed class WinningLines : Component
{
    const float RowHeight = 58;

    readonly List<(Image Row, Image Map, Label Rank, Label Pays)> rows = [];
    PaylineWinInfo[] shown = [];

    public static Node Panel(out WinningLines list)
    {
        list = new WinningLines();
        var column = Column(Space.Tiny).Aligned(Align.Stretch);
        for (var i = 0; i < SpinGrid.NineLines.Count; i++)
            column.Add(list.NewRow());
        return Panels.Panel(Column(Space.Small, Label.Overline("WINNING LINES").Colored(Palette.Trim), column).Aligned(Align.Stretch))
            .Named("Winning lines").With(list);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(PaylineRenderer.OnShowAllWinningsLines, Show);
        WhileEnabled(PaylineRenderer.OnShowWinningsLine, Light);
        WhileEnabled(StateManager.StateBegins, state =>
        {
            if (state is SpinDealState)
                Show([]);
        });
    }

    protected override void OnFirstFrame() => Show([]);

    Image NewRow()
    {
        var map = new Image().Sized(SpinSizes.WinningMapWidth, RowHeight - SpinSizes.WinningMapInset);
        // A long name takes two lines rather than shrinking past what can be read.
        var rank = new Label(TypeScale.Caption with { Size = TypeSize.Tiny, LineHeight = 0.95f }) { Align = Align.Start, Wraps = true }.Growing();
        var pays = Label.Caption().WithSize(TypeSize.Strong).Colored(Palette.Yellow).Right();
        var row = new Image(Surfaces.Row).Sized(height: RowHeight).Padded(Insets.Of(Space.Tiny, 4))
            .Holding(Row(Space.Small, map, rank, pays).Fill());
        rows.Add((row, map, rank, pays));
        return row;
    }

    void Show(IReadOnlyList<PaylineWinInfo> wins)
    {
        // Rows and wins pair up by position: with three wins, rows 0 to 2 are filled and the later
        // ones hidden. Wins beyond the last row are not drawn.
        foreach (var (index, (row, map, rank, pays)) in rows.Index())
        {
            row.Active = index < wins.Count;
            if (index >= wins.Count)
                continue;
            // The map follows the win's PaylineIndex, not the row's position. The plain surface is
            // put back because a reused row may still be lit.
            var win = wins[index];
            (row.Sprite, map.Sprite) = (Surfaces.Row, SpinArt.LineMaps[win.PaylineIndex]);
            rank.Text = EvalLabels.GetMultiLineHandLabel(win.Eval, toUpper: true);
            pays.Text = $"{win.Wins}";
        }
        shown = [.. wins];
    }

    void Light(PaylineWinInfo win)
    {
        // Repaints all the rows, so the line lit before goes dark; a win that is not in shown
        // leaves none lit.
        foreach (var (index, entry) in rows.Index())
            entry.Row.Sprite = index < shown.Length && shown[index] == win ? Surfaces.LitRow : Surfaces.Row;
    }

}
