using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Pays;

/// <summary>
/// The pay panel of a game of several cards: the pays of the card shown, as on a single card, or in the overview one
/// summary row for each card with its bet, spots, hits and win.
/// </summary>
public class MultiKenoPaytableBoard : SingleKenoPaytableBoard
{
    readonly List<KenoPaytableBoardOverviewRow> overviewRows = [];

    /// <summary>The enabled panel, or null.</summary>
    public static MultiKenoPaytableBoard? Instance { get; private set; }

    /// <summary>What the summary rows are made from, one per card; a panel whose rows are placed in the scene has none.</summary>
    public Func<KenoPaytableBoardOverviewRow>? OverviewRowTemplate { get; init; }
    public Node? OverviewRowParent { get; init; }

    /// <summary>Shown while a card is; the all-card view while none is.</summary>
    public required Node SingleCardView { get; init; }
    public required Node AllCardView { get; init; }
    public Label? NumCardsPlayedLabel { get; init; }

    public IReadOnlyList<KenoPaytableBoardOverviewRow> OverviewRows => overviewRows;

    /// <summary>The card shown, or -1 in the overview.</summary>
    public int ActiveBoardIndex { get; private set; } = -1;

    protected void SelectCard(int index) => ActiveBoardIndex = index;

    protected bool InOverview => ActiveBoardIndex < 0;

    protected static IReadOnlyList<KenoCard> Cards => KenoGame.Instance?.Cards ?? [];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Instance = this;
        WhileEnabled(KenoGame.OnDisplayOverview, OnDisplayOverview);
        WhileEnabled(KenoGame.OnPicksChanged, OnPicksChanged);
    }

    /// <summary>
    /// Any card's spots changed, by a hand on its board or by the overview's quick pick or erase: the summary rows
    /// read what the cards now hold.
    /// </summary>
    protected virtual void OnPicksChanged()
    {
        if (InOverview)
            UpdateOverviewBoards();
    }

    protected override void OnDisabled()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowViews();
    }

    public override void OnDisplayCard(KenoCard card)
    {
        ActiveBoardIndex = card.Index;
        UpdateDisplay(Picks, Multiplier);
        HideHitLabel();
        ShowViews();
        UpdatePicksDisplay(card.Picked);
    }

    public virtual void OnDisplayOverview()
    {
        ActiveBoardIndex = -1;
        UpdateOverviewBoards();
        ShowViews();
    }

    public override void OnBetChanged()
    {
        base.OnBetChanged();
        NumCardsPlayedLabel?.Text = $"{Cards.Count(card => card.Bet > 0)}";
    }

    public override void OnHit(KenoCard card)
    {
        base.OnHit(card);
        if (InOverview)
            UpdateOverviewBoards();
    }

    public override void UpdateDisplay(int picks, int multi)
    {
        if (InOverview)
            UpdateOverviewBoards();
        else
            base.UpdateDisplay(picks, multi);
    }

    /// <summary>The card's bet and spots, and its hits and win once it has hits.</summary>
    public virtual void UpdateOverviewBoard(int index)
    {
        if (index >= overviewRows.Count || index >= Cards.Count)
            return;
        var (row, card) = (overviewRows[index], Cards[index]);
        row.UpdateBet(card.Bet);
        row.UpdatePicked(card.Picked);
        ShowOutcome(row, card);
    }

    /// <summary>Only the rows of the card's pays, for a panel whose summary rows are placed in the scene.</summary>
    protected void BuildPayRows(KenoPaytable table) => base.BuildRows(table);

    public override void BuildRows(KenoPaytable table)
    {
        base.BuildRows(table);
        foreach (var row in overviewRows)
            row.Node.Destroy();
        overviewRows.Clear();
        if (OverviewRowTemplate is null || OverviewRowParent is null)
            return;
        foreach (var card in Cards)
        {
            var row = OverviewRowTemplate();
            OverviewRowParent.Add(row.Node);
            row.Init(card);
            overviewRows.Add(row);
        }
    }

    protected void UpdateOverviewBoards()
    {
        for (var i = 0; i < overviewRows.Count; i++)
            UpdateOverviewBoard(i);
    }

    /// <summary>No hits leave the row blank; a card's hits are shown, and its win when it has one.</summary>
    protected static void ShowOutcome(KenoPaytableBoardOverviewRow row, KenoCard card)
    {
        if (card.Hits == 0)
        {
            row.ClearLastGame();
            return;
        }
        row.UpdateHits(card.Hits);
        if (card.Winnings > 0)
            row.UpdatePays(card.Winnings);
    }

    protected void ShowViews()
    {
        SingleCardView.Active = !InOverview;
        AllCardView.Active = InOverview;
    }
}

/// <summary>The four-card panel: its summary rows read bet over spots, and a card's counts follow it.</summary>
public class FourCardKenoPaytableBoard : MultiKenoPaytableBoard
{
    public override void OnDisplayCard(KenoCard card)
    {
        base.OnDisplayCard(card);
        UpdateLabelDisplays();
    }

    public override void UpdateLabelDisplays()
    {
        if (InOverview || ActiveBoardIndex >= Cards.Count)
            return;
        var card = Cards[ActiveBoardIndex];
        UpdateHitsDisplay(card.Hits);
        UpdatePicksDisplay(card.Picked);
    }

    public override void UpdateOverviewBoard(int index)
    {
        if (index >= OverviewRows.Count || index >= Cards.Count)
            return;
        var card = Cards[index];
        if (OverviewRows[index] is FourCardKenoPaytableBoardOverviewRow row)
            row.UpdateBetPicked(card.Bet, card.Picked);
        ShowOutcome(OverviewRows[index], card);
    }
}
