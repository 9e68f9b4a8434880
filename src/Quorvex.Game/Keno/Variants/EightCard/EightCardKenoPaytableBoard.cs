using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Pays;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>
/// The pay panel of the eight-card games: the pays of the card shown, with its letter, bet and colour; or a row for
/// every card with its bet, its spots as small balls that light when hit, its hits and its pay.
/// </summary>
public class EightCardKenoPaytableBoard : MultiKenoPaytableBoard
{
    public EightCardKenoPaytableBoard()
    {
    }

    /// <summary>A panel of another kind over the views, rows and labels of <paramref name="parts"/>, which is never placed.</summary>
    [SetsRequiredMembers]
    protected EightCardKenoPaytableBoard(EightCardKenoPaytableBoard parts)
    {
        (RowTemplate, RowParent, HideNoWinHits, PickedLabel, HitLabel) = (parts.RowTemplate, parts.RowParent, parts.HideNoWinHits, parts.PickedLabel, parts.HitLabel);
        (FlashRate, LabelHighlightColor, OverviewRowTemplate, OverviewRowParent) = (parts.FlashRate, parts.LabelHighlightColor, parts.OverviewRowTemplate, parts.OverviewRowParent);
        (SingleCardView, AllCardView, NumCardsPlayedLabel, CardRows) = (parts.SingleCardView, parts.AllCardView, parts.NumCardsPlayedLabel, parts.CardRows);
        (SingleViewBetLabel, SingleViewBetValue, SingleViewBackground, MarkSpotsNag) = (parts.SingleViewBetLabel, parts.SingleViewBetValue, parts.SingleViewBackground, parts.MarkSpotsNag);
        AddCardNag = parts.AddCardNag;
    }

    /// <summary>The enabled panel of the eight-card games, or null.</summary>
    public static new EightCardKenoPaytableBoard? Instance { get; private set; }

    /// <summary>One row for each card, in card order.</summary>
    public required IReadOnlyList<EightCardKenoPaytableBoardRow> CardRows { get; init; }

    public required Label SingleViewBetLabel { get; init; }
    public required Label SingleViewBetValue { get; init; }
    public Image? SingleViewBackground { get; init; }

    /// <summary>Asks for spots while the card shown holds fewer than the game's least.</summary>
    public Node? MarkSpotsNag { get; init; }

    /// <summary>Says how to bring in the card shown while it has no bet, in the place of the ask for spots.</summary>
    public Node? AddCardNag { get; init; }

    protected override void OnEnabled()
    {
        Instance = this;
        base.OnEnabled();
        // Whichever round it serves: the rows' hits and pays go with the last round's marks.
        WhileEnabled(KenoGame.OnLastGameCleared, OnLastGameCleared);
        for (var i = 0; i < CardRows.Count; i++)
        {
            var index = i;
            if (CardRows[i].SelectBtn is { } key)
                WhileEnabled(key.Clicked, () => OnRowPressed(index));
        }
    }

    protected override void OnDisabled()
    {
        if (Instance == this)
            Instance = null;
        base.OnDisabled();
    }

    public override void OnDisplayCard(KenoCard card)
    {
        SelectActiveCard(card.Index);
        SetCardBet(card);
        UpdateDisplay(card.Picked, 1);
        if (SingleViewBackground is { } background && KenoCardDisplayController.Instance is { } board
            && board.Styles[card.Index % board.Styles.Count] is KenoBoardValueBadgeStyles style)
            background.Tint = style.NormalColor;
        ShowNags(card);
        ShowViews();
    }

    public override void OnDisplayOverview()
    {
        SelectActiveCard(-1);
        UpdateDisplayAll();
        ShowViews();
    }

    public override void OnBetChanged()
    {
        if (InOverview)
            UpdateDisplayAll();
        else if (ActiveBoardIndex < Cards.Count)
        {
            SetCardBet(Cards[ActiveBoardIndex]);
            ShowNags(Cards[ActiveBoardIndex]);
        }
        NumCardsPlayedLabel?.Text = $"{Cards.Count(card => card.Bet > 0)}";
    }

    public override void OnHit(KenoCard card)
    {
        base.OnHit(card);
        if (InOverview)
            UpdateOverviewBoard(card);
    }

    /// <summary>The card rows are the scene's own: the panel makes only the rows of the card's pays.</summary>
    public override void BuildRows(KenoPaytable table) => BuildPayRows(table);

    public override void UpdateLabelDisplays()
    {
        if (InOverview || ActiveBoardIndex >= Cards.Count)
            return;
        UpdateHitsDisplay(Cards[ActiveBoardIndex].Hits);
        UpdatePicksDisplay(Cards[ActiveBoardIndex].Picked);
    }

    public override void UpdateOverviewBoard(int index)
    {
        if (index < Cards.Count)
            UpdateOverviewBoard(Cards[index]);
    }

    /// <summary>A card's row: its bet and spots; its hits and pay once it has hits, else what they showed.</summary>
    public virtual void UpdateOverviewBoard(KenoCard card)
    {
        if (card.Index >= CardRows.Count)
            return;
        var row = CardRows[card.Index];
        row.UpdateBet(card.Bet);
        row.UpdatePicked(card.Picked, card);
        if (card.Hits == 0)
            return;
        row.UpdateHits(card.Hits, card);
        if (card.Winnings > 0)
            row.UpdatePays(card.Winnings);
    }

    public void UpdateDisplayAll()
    {
        foreach (var card in Cards)
            UpdateOverviewBoard(card);
    }

    public void OnLastGameCleared()
    {
        foreach (var row in CardRows)
            row.ClearLastGame();
    }

    protected override void OnPicksChanged()
    {
        if (InOverview)
            UpdateDisplayAll();
        else if (ActiveBoardIndex < Cards.Count)
            ShowNags(Cards[ActiveBoardIndex]);
    }

    void ShowNags(KenoCard card)
    {
        var adding = AddCardNag is not null && card.Bet == 0;
        AddCardNag?.Active = adding;
        MarkSpotsNag?.Active = !adding && card.Picked < KenoGame.Current.MinimumPicks;
    }

    // A row opens its card only where the card's key would.
    static void OnRowPressed(int index)
    {
        if (KenoCardDisplayController.Instance is MergedKenoCardDisplayController { IsBusy: false } board
            && index < board.BoardSelectionBtns.Count && board.BoardSelectionBtns[index].Interactable)
            board.OnCardSelected(index);
    }

    void SelectActiveCard(int index)
    {
        SelectCard(index);
        UpdateLabelDisplays();
    }

    void SetCardBet(KenoCard card)
    {
        SingleViewBetLabel.Text = $"BET {card.GetLetterIdentifier()}:";
        SingleViewBetValue.Text = $"{card.Bet}";
    }
}

/// <summary>The pay panel of the plain four-and-eight-card game, over the views, rows and labels of a plain panel.</summary>
[method: SetsRequiredMembers]
public class FourAndEightCardKenoPaytableBoard(EightCardKenoPaytableBoard parts) : EightCardKenoPaytableBoard(parts);
