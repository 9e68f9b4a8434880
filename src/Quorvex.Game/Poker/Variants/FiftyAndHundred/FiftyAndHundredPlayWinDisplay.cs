/*
 * Tallies evaluated hands by rank and lays the tallies out in columns that take turns on screen.
 * Hand views call AddWin as they show a result: the first hand of a rank creates an entry, and
 * later ones only raise its count. Deal, draw and a new game call Reset to empty the tally, and
 * the roll-up starts the cycle of columns. The entry list is the shared state, since how full a
 * column is gets counted from it, and one routine field holds whichever timed display is running.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Pays;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>
/// The results of all hands grouped by rank, each with its pay and count. The entries fill columns of three, and the
/// columns take turns on screen.
/// </summary>
public sealed class FiftyAndHundredPlayWinDisplay : Singleton<FiftyAndHundredPlayWinDisplay>
{
    public const int AmountOfChildrenInColumn = 3;
    public const float TimeBetweenColumnDisplays = 3;

    readonly List<FiftyAndHundredPlayWinIndicator> winIndicators = [];
    Routine? displayColumnsRoutine;

    public required Func<WinEntryParts> WinIndicatorTemplate { get; init; }

    /// <summary>Shown one at a time.</summary>
    public required IReadOnlyList<Node> Columns { get; init; }

    /// <summary>The column shown when an entry is added outside the first.</summary>
    public int ColumnIndex { get; init; } = 1;

    public IReadOnlyList<FiftyAndHundredPlayWinIndicator> WinIndicators => winIndicators;

    /// <summary>
    /// With no column active the default tuple gives 0, the same answer as when the first column is
    /// shown.
    /// </summary>
    public int ShownColumn => Columns.Index().FirstOrDefault(column => column.Item.Active).Index;

    public void AddWin(EvalType eval)
    {
        if (ReturnActiveWinIndicatorForEval(eval) is { } entry)
            entry.AmountPresent++;
        else
            winIndicators.Add(CreateWinIndicator(eval));
    }

    public bool EvalAlreadyPresent(EvalType eval) => ReturnActiveWinIndicatorForEval(eval) is not null;

    public FiftyAndHundredPlayWinIndicator? ReturnActiveWinIndicatorForEval(EvalType eval) =>
        winIndicators.Find(entry => entry.Eval == eval);

    public static SkiaSharp.SKColor ReturnWinIndicatorColor(EvalType eval) => EvaluationColours.GetColour(eval);

    /// <summary>
    /// The routine stops before the columns are set, or it could later switch away from the first
    /// one. Nodes are destroyed while the list still refers to them.
    /// </summary>
    public void Reset()
    {
        ResetHandBackgrounds();
        StopDisplayingColumns();
        foreach (var entry in winIndicators)
            entry.ObjectInScene.Node.Destroy();
        winIndicators.Clear();
        EnableAllColumns(false);
        if (Columns.Count > 0)
            Columns[0].Active = true;
    }

    /// <summary>Cycles through the columns that hold entries. At most one cycle runs.</summary>
    public void StartDisplayingAlternateColumns()
    {
        if (winIndicators.Count == 0)
            return;
        StopDisplayingColumns();
        displayColumnsRoutine = Run(DisplayColumns());
    }

    public void StopDisplayingColumns() => displayColumnsRoutine?.Stop();

    public void EnableAllColumns(bool state)
    {
        foreach (var column in Columns)
            column.Active = state;
    }

    /// <summary>The first column with room for another entry, or null when all are full.</summary>
    public Node? ReturnParent() => Columns.FirstOrDefault(column => EntriesIn(column) < AmountOfChildrenInColumn);

    /// <summary>
    /// Skips the main hand at index 0; views that are not mini hands are passed over by the cast.
    /// </summary>
    public static void ResetHandBackgrounds()
    {
        foreach (var hand in Dealer.Current.Hands.Skip(1))
            (hand.Interface as MiniHandInterface)?.ResetBackground();
    }

    FiftyAndHundredPlayWinIndicator CreateWinIndicator(EvalType eval)
    {
        // Room is judged before the new entry joins the list: with three entries in the first
        // column, the fourth goes to the second and brings up another column. When all are full,
        // the entry is still counted but added to no column.
        var parent = ReturnParent();
        if (parent is null)
            Log.Error("Not enough columns assigned. Returned null.");
        else if (parent != Columns[0])
            displayColumnsRoutine = RestartWith(DisplayColumn(ColumnIndex));

        var parts = WinIndicatorTemplate();
        parent?.Add(parts.Node);
        parts.Background.Tint = ReturnWinIndicatorColor(eval);
        parts.Rank.Text = EvalLabels.GetHandLabel(eval);
        // The pay is for one hand at the main hand's bet; a rising count does not change it.
        parts.Pay.Text = $"{WinAmountHelper.GetWinFor(BetManager.Current.GetBetForHand(0), eval)}";
        return new(eval, parts, startingAmount: 1);
    }

    int EntriesIn(Node column) => winIndicators.Count(entry => entry.ObjectInScene.Node.Parent == column);

    Routine RestartWith(IEnumerable<Wait> steps)
    {
        StopDisplayingColumns();
        return Run(steps);
    }

    IEnumerable<Wait> DisplayColumn(int index)
    {
        EnableAllColumns(false);
        Columns[Math.Min(index, Columns.Count - 1)].Active = true;
        yield return Wait.Seconds(TimeBetweenColumnDisplays);
        StartDisplayingAlternateColumns();
    }

    IEnumerable<Wait> DisplayColumns()
    {
        // Filled columns are fixed for one pass, so a column that gains its first entry midway
        // waits for the next. Four entries give two columns, three seconds each.
        var filled = Columns.Where(column => EntriesIn(column) > 0).ToList();
        if (filled.Count == 0)
            yield break;
        foreach (var column in filled)
        {
            EnableAllColumns(false);
            column.Active = true;
            yield return Wait.Seconds(TimeBetweenColumnDisplays);
        }
        StartDisplayingAlternateColumns();
    }
}
