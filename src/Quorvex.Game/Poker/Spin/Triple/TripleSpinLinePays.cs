using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Pays;

namespace Quorvex.Game.Poker.Spin.Triple;

/// <summary>
/// What one line of each rank of the paytable in play pays at the bet a line, for the tally's place while it is clear.
/// The ranks run down the columns in the paytable's order, in as few columns as hold them, spread as evenly as they go;
/// a column left without one is hidden, so that the others share its room.
/// </summary>
public sealed class TripleSpinLinePays : Component
{
    /// <summary>One rank's place: the node that shows it, its name, its pay and a chip in its counter's colour.</summary>
    public sealed record Entry(Node Node, Label Name, Label Pay, Image? Chip = null);

    /// <summary>A column's node and its entries, from the top; every column holds as many.</summary>
    public sealed record Column(Node Node, IReadOnlyList<Entry> Entries);

    public required IReadOnlyList<Column> Columns { get; init; }

    /// <summary>Says the bet a line that the pays are for, as the bet key shows it: a bonus bet pays as the counters do.</summary>
    public Label? Heading { get; init; }

    public void Show()
    {
        var ranks = PaytableController.Active?.PaytableItems ?? [];
        var (bet, betShown) = LineBetManager.Instance is { } bets ? (bets.BetPerLine, bets.BaseBetPerLine) : (0, 0);
        var rows = Columns[0].Entries.Count;
        var used = Math.Clamp((ranks.Length + rows - 1) / rows, 1, Columns.Count);
        var (each, longer) = (ranks.Length / used, ranks.Length % used);
        foreach (var (column, (node, entries)) in Columns.Index())
        {
            var (first, count) = (column * each + Math.Min(column, longer), column < used ? each + (column < longer ? 1 : 0) : 0);
            node.Active = count > 0;
            foreach (var (row, entry) in entries.Index())
            {
                entry.Node.Active = row < count;
                if (!entry.Node.Active)
                    continue;
                var eval = ranks[first + row].Eval;
                entry.Name.Text = EvalLabels.GetHandLabel(eval, toUpper: true);
                entry.Pay.Text = $"{WinAmountHelper.GetWinFor(bet, eval)}";
                entry.Chip?.Sprite = TripleSpinPayCatCounterBgProvider.Get(eval);
            }
        }
        Heading?.Text = $"PAYS A LINE AT BET {betShown}";
    }

    protected override void OnEnabled()
    {
        WhileEnabled(PaytableController.OnPaytableChanged, _ => Show());
        WhileEnabled(BetManager.OnBetChanged, Show);
        Show();
    }
}
