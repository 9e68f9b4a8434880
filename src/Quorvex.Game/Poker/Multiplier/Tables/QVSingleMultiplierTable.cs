/*
 * Fills a column of rows from the bonus controller's map and colours them by whether the bonus is
 * active. A new map resizes the column and rewrites the texts, then repaints; a bet change only
 * repaints. Both arrive as signals from the controller, which raises the status at each bet change
 * even if it is the same.
 */
using Quorvex.Game.Poker.Pays;
using SkiaSharp;

namespace Quorvex.Game.Poker.Multiplier.Tables;

/// <summary>Lists every paying hand with the multiplier it earns, and says whether the bonus is active.</summary>
public sealed class QVSingleMultiplierTable : Component
{
    public required CellColumn<RowText> Rows { get; init; }

    public Label? StatusText { get; init; }

    /// <summary>A name of at least this many characters takes a row of double height.</summary>
    public int MultiLineThreshold { get; init; } = 20;

    public required string BonusEnabledText { get; init; }

    public required string BonusDisabledText { get; init; }

    public required SKColor ActiveTextColor { get; init; }

    public required SKColor InactiveTextColor { get; init; }

    protected override void OnEnabled()
    {
        WhileEnabled(QVBaseBonusController<int>.OnMultiplierMapChanged, UpdateTable);
        WhileEnabled(QVBaseBonusController.OnActiveStatusChanged, OnActiveStatusChanged);
    }

    void UpdateTable(IReadOnlyDictionary<EvalType, int> map)
    {
        Rows.Resize(map.Count);
        // Pairs cells with hands by position, which works because the mapping keeps its entries in
        // paytable row order.
        foreach (var (row, (eval, multiplier)) in Rows.Cells.Zip(map))
        {
            row.Eval.Text = EvalLabels.GetHandLabel(eval);
            row.Value.Text = $"{multiplier}x";
            row.Eval.Wraps = row.Eval.Text.Length >= MultiLineThreshold;
            row.Grow = row.Eval.Wraps ? 2 : 1;
        }
        // Resize may have brought in cells that missed earlier repaints, as those only reach the
        // cells then in use.
        OnActiveStatusChanged(QVBaseBonusController.Current.IsActive);
    }

    void OnActiveStatusChanged(bool active)
    {
        var color = active ? ActiveTextColor : InactiveTextColor;
        StatusText?.Text = active ? BonusEnabledText : BonusDisabledText;
        StatusText?.Color = color;
        foreach (var row in Rows.Cells)
            row.Eval.Color = row.Value.Color = color;
    }

    public sealed class RowText : Node
    {
        public required Label Eval { get; init; }

        public required Label Value { get; init; }
    }
}
