/*
 * Draws the active paytable and keeps it in step with a bet that SetBet holds within 1 to 5. A new
 * paytable goes through Build, which sizes the columns before UpdateValues writes the texts. A bet
 * change moves the highlight, ends the flashes and rewrites the cells. Subclasses change the
 * texts, or map screen columns to other bets through GetAdjustedCol, which the highlight, pays and
 * flashes all use.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
namespace Quorvex.Game.Poker.Pays;

/// <summary>The active paytable as a grid: the hands' names, and a column of pays for each bet.</summary>
public class SeePaysTable : Component
{
    public const int HighestBet = 5;

    const float FlashSeconds = 1;

    Paytable? paytable;
    /// <summary>
    /// Gathers the clean-up of each running flash, so that several can blink together and end in
    /// one call.
    /// </summary>
    Action? endFlashes;

    public required PayTableParts Parts { get; init; }

    public int Bet { get; private set; } = 1;

    public void SetBet(int bet)
    {
        // A bet of 0 becomes 1 and a 6 becomes 5, so callers should read Bet back, as
        // SeePaysController does to set its buttons.
        Bet = Math.Clamp(bet, 1, HighestBet);
        OnBetChanged();
    }

    public virtual void UpdateValues()
    {
        // SetBet also leads here, and there is nothing to write until Build has stored a paytable.
        if (paytable is null)
            return;
        // Counts as not the maximum while the bet manager is absent or has yet to set its bets.
        var isBetMax = BetManager.Instance is { Initialised: true, IsBetMax: true };
        UpdateLabelCol(paytable.PaytableItems, isBetMax);
        for (var col = 0; col < Parts.ValueCols.Count; col++)
            UpdatePayCol(col, paytable.PaytableItems, isBetMax);
    }

    /// <summary>Blinks a hand's name and its pay at a bet, until the flash is stopped. A bet without a column blinks nothing.</summary>
    public virtual void FlashWin(EvalType eval, int bet)
    {
        var column = Parts.ValueCols.Where((_, col) => GetAdjustedCol(col) + 1 == bet).FirstOrDefault();
        if (paytable is null || column is null)
            return;

        var row = paytable.GetItem(eval) is { } item ? paytable.PaytableItems.IndexOf(item) : 0;
        var (name, pay, bar) = (NameIn(row), column.Pays.Cells[row], Parts.WinBars?.Cells[row]);
        var blink = Run(Blink(name, pay));
        bar?.Alpha = 1;
        // Holds on to the labels themselves, so the right ones get their normal colour back even
        // if the columns have since moved to other bets.
        endFlashes += () =>
        {
            blink.Stop();
            name.Color = pay.Color = Parts.LabelColorNormal;
            bar?.Alpha = 0;
        };
    }

    public void StopFlash()
    {
        endFlashes?.Invoke();
        endFlashes = null;
    }

    protected override void OnEnabled()
    {
        WhileEnabled(PaytableController.OnPaytableChanged, Build);
        WhileEnabled(StateManager.StateBegins, StateBegins);
        // The signal tells only of later changes, so a paytable that is already active is built
        // here.
        if (PaytableController.Active is { } active)
            Build(active);
    }

    protected virtual void StateBegins(State state)
    {
        if (state is Deal)
            StopFlash();
    }

    protected virtual void OnBetChanged()
    {
        UpdateHighlight();
        StopFlash();
        UpdateValues();
    }

    protected virtual void UpdateHighlight()
    {
        foreach (var (col, column) in Parts.ValueCols.Index())
            column.Background.Tint = GetAdjustedCol(col) + 1 == Bet ? Parts.HighlightColor : Parts.BackgroundColor;
    }

    protected virtual void UpdateLabelCol(IReadOnlyList<PaytableItem> values, bool isBetMax)
    {
        foreach (var (row, item) in values.Index())
            NameIn(row).Text = GetLabelText(item.Eval, isBetMax);
    }

    protected virtual void UpdatePayCol(int col, IReadOnlyList<PaytableItem> values, bool isBetMax)
    {
        // The level counts from 0, one below its bet. In a two-column QVSeePaysTable at bet 3, the
        // columns have levels 2 and 3 and show bets 3 and 4.
        var (column, level) = (Parts.ValueCols[col], GetAdjustedCol(col));
        column.BetLabel?.Text = $"{level + 1}";
        foreach (var (cell, item) in column.Pays.Cells.Zip(values))
            cell.Text = GetPayTextFor(level, item, isBetMax);
    }

    protected virtual string GetLabelText(EvalType eval, bool isBetMax) => EvalLabels.GetHandLabel(eval, toUpper: true);

    protected virtual string GetPayTextFor(int col, PaytableItem item, bool isBetMax) => $"{WinAmountHelper.GetWinFor(col + 1, item.Eval)}";

    /// <summary>The column of the full table that a column on screen stands for.</summary>
    protected virtual int GetAdjustedCol(int col) => col;

    void Build(Paytable shown)
    {
        // Must precede the resizing, because the cells are reused and a blink left running would
        // go on colouring a row of the new paytable.
        StopFlash();
        paytable = shown;
        var rows = shown.PaytableItems.Length;
        Parts.LabelCol.Resize(rows);
        Parts.WinBars?.Resize(rows);
        foreach (var column in Parts.ValueCols)
            column.Pays.Resize(rows);
        UpdateValues();
    }

    Label NameIn(int row) => Parts.LabelCol.Cells[row].FindAll<Label>().First();

    /// <summary>
    /// Lights the labels at once, then changes their colour every second. It has no end of its own
    /// and runs until StopFlash.
    /// </summary>
    IEnumerable<Wait> Blink(Label name, Label pay)
    {
        for (var lit = true; ; lit = !lit)
        {
            name.Color = pay.Color = lit ? Parts.LabelColorHighlight : Parts.LabelColorNormal;
            yield return Wait.Seconds(FlashSeconds);
        }
    }
}
