using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;
using SkiaSharp;

namespace Quorvex.Game.Keno.Pays;

/// <summary>The pays of the card shown at its bet, with its picks and hits, and the winning line lit after a draw.</summary>
public class SingleKenoPaytableBoard : KenoPaytableBoard
{
    readonly List<PaytableBoardRow> boardRows = [];
    Routine? highlight;

    public required Func<PaytableBoardRow> RowTemplate { get; init; }
    public required Node RowParent { get; init; }
    public bool HideNoWinHits { get; init; } = true;
    public Label? PickedLabel { get; init; }
    public Label? HitLabel { get; init; }

    /// <summary>Seconds of each half of the winning line's blink.</summary>
    public float FlashRate { get; init; } = 1;

    public required SKColor LabelHighlightColor { get; init; }

    public IReadOnlyList<PaytableBoardRow> BoardRows => boardRows;

    public int Hits { get; private set; }

    protected static int Picks => KenoGame.Instance?.Picks ?? 0;

    protected static int Multiplier => KenoGame.Instance?.Multiplier ?? 1;

    protected override void OnFirstFrame()
    {
        PickedLabel?.Text = "0";
        ClearBoard();
        HideHitLabel();
        UpdateLabelDisplays();
    }

    public override void OnStateBegins(State state)
    {
        if (state is Draw)
            HideHitLabel();
        else if (state is Rollup)
            HighlightWin();
    }

    public override void OnDisplayCard(KenoCard card)
    {
        UpdateDisplay(Picks, Multiplier);
        HideHitLabel();
    }

    public override void OnUpdatePaytable(KenoPaytable table)
    {
        base.OnUpdatePaytable(table);
        BuildRows(table);
        UpdateDisplay(Picks, Multiplier);
        UpdateLabelDisplays();
    }

    public override void OnBetChanged()
    {
        UpdateDisplay(Picks, Multiplier);
        HideHitLabel();
    }

    public override void OnUpdatePicks(int picks)
    {
        UpdateDisplay(picks, Multiplier);
        PickedLabel?.Text = $"{picks}";
    }

    public override void OnMultiplierUpdated(int multi) => UpdateDisplay(Picks, multi);

    public override void OnHit(KenoCard card)
    {
        Hits = card.Hits;
        HitLabel?.Text = $"{Hits}";
    }

    /// <summary>The paying hit counts in rising order from the top line; with every count shown, the zeros too.</summary>
    public virtual void UpdateDisplay(int picks, int multi)
    {
        var bet = KenoGame.Instance?.CurrentBet ?? 0;
        ClearBoard();
        if (bet == 0 || Paytable is null || picks == 0)
            return;
        var pays = Paytable.GetWinsForPick(picks, Log.Error);
        var k = 0;
        for (var j = 0; j < pays.Length && k < boardRows.Count; j++)
        {
            if (HideNoWinHits && pays[j] == 0)
                continue;
            boardRows[k].SetHit(j + 1);
            boardRows[k].SetWin(multi * bet * pays[j]);
            k++;
        }
    }

    public virtual void ClearBoard()
    {
        foreach (var row in boardRows)
            row.ClearText();
    }

    public virtual void BuildRows(KenoPaytable table)
    {
        foreach (var row in boardRows)
            row.Node.Destroy();
        boardRows.Clear();
        // Hiding the counts that pay nothing, no spot count fills more lines than it has pays.
        var lines = HideNoWinHits ? table.Paytable.Max(pays => pays.Count(pay => pay > 0)) : table.Paytable.Length;
        for (var i = 0; i < lines; i++)
        {
            var row = RowTemplate();
            RowParent.Add(row.Node);
            row.SetHighlightColor(LabelHighlightColor);
            row.ClearText();
            boardRows.Add(row);
        }
    }

    public virtual void UpdateLabelDisplays()
    {
        HitLabel?.Text = $"{Hits}";
        PickedLabel?.Text = $"{Picks}";
    }

    /// <summary>No hits yet, or none in the round: the count reads 0.</summary>
    protected void HideHitLabel()
    {
        HitLabel?.Text = "0";
        Hits = 0;
        StopHighlightWin();
    }

    protected void HighlightWin() => highlight = Run(WinningRow());

    protected void StopHighlightWin()
    {
        highlight?.Stop();
        highlight = null;
        ClearHighlights();
    }

    protected void ClearHighlights()
    {
        foreach (var row in boardRows)
            row.Highlight(false);
    }

    /// <summary>Shows <paramref name="hits"/> as the card's count, the one its winning line is found by.</summary>
    protected void ShowHits(int hits)
    {
        Hits = hits;
        HitLabel?.Text = $"{hits}";
    }

    protected void UpdateHitsDisplay(int hits) => HitLabel?.Text = $"{hits}";

    protected void UpdatePicksDisplay(int picks) => PickedLabel?.Text = $"{picks}";

    /// <summary>Lit through the count-up, then blinking until the next draw, bet or card.</summary>
    IEnumerable<Wait> WinningRow()
    {
        if (boardRows.FirstOrDefault(row => row.Hit == Hits) is not { } row)
            yield break;
        row.Highlight(true);
        yield return Wait.While(StateManager.IsIn<Rollup>);
        while (true)
        {
            row.Highlight(false);
            yield return Wait.Seconds(FlashRate);
            row.Highlight(true);
            yield return Wait.Seconds(FlashRate);
        }
    }
}
