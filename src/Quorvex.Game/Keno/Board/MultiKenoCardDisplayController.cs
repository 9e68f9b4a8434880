using Quorvex.Game.Shell.Audio;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Board;

/// <summary>The 80 small cells that show one card on a page of the overview.</summary>
public sealed record OverviewBoard(IReadOnlyList<OverviewKenoBoardValue> BoardValues);

/// <summary>
/// The board of a game of several cards with pages of small boards, four cards to a page, which one button steps
/// through and back to the merged board. A card with a bet is kept on the board until it holds the spots it needs.
/// </summary>
public class MultiKenoCardDisplayController : MergedKenoCardDisplayController
{
    public const int CardsPerPage = 4;

    /// <summary>The board, when it has pages of small boards.</summary>
    public static new MultiKenoCardDisplayController? Instance => KenoCardDisplayController.Instance as MultiKenoCardDisplayController;

    public static new MultiKenoCardDisplayController Current => Instance ?? throw new InvalidOperationException($"No {nameof(MultiKenoCardDisplayController)} is in the scene.");

    public Button? BoardsOverviewBtn { get; init; }

    /// <summary>What holds the large board, hidden while a page shows.</summary>
    public required Node SingleView { get; init; }

    /// <summary>The pages, in order; page p shows cards 4p to 4p + 3.</summary>
    public required IReadOnlyList<Node> Overviews { get; init; }

    /// <summary>One small board for each card, in card order.</summary>
    public required IReadOnlyList<OverviewBoard> OverviewBoards { get; init; }

    /// <summary>Keeps the player on a card with a bet until it holds the fewest spots the game plays.</summary>
    public bool ValidateSingleCardSelection { get; init; } = true;

    /// <summary>The page shown, or -1.</summary>
    public int CurrentOverviewIndex { get; private set; } = -1;

    /// <summary>The page that the overview button opens next.</summary>
    public int NextOverviewIndex { get; private set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(KenoBetManager.OnBetChanged, ValidateSelectionState);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (BoardsOverviewBtn is { } overview)
            WhileAlive(overview.Clicked, OnOverviewSelected);
        var cards = KenoGame.Current.NumBoards;
        if (OverviewBoards.Count != cards || Overviews.Count * CardsPerPage != cards)
            Log.Error($"A board of {cards} cards needs a small board for each and a page for every {CardsPerPage}, not {OverviewBoards.Count} and {Overviews.Count}");
    }

    public override void InitialiseBoardValues()
    {
        base.InitialiseBoardValues();
        foreach (var board in OverviewBoards)
        {
            for (var i = 0; i < board.BoardValues.Count; i++)
                board.BoardValues[i].SetNumber(i + 1);
        }
    }

    public void LoadCardIntoOverview(int index)
    {
        var cards = KenoGame.Current.Cards;
        if (index < 0 || index >= cards.Length || index >= OverviewBoards.Count)
            return;
        var card = cards[index];
        foreach (var cell in OverviewBoards[index].BoardValues)
        {
            cell.LoadStyles(CardStyle(card));
            if (card.GetBoardValue(cell.Number) is { } value)
                cell.LoadData(value);
        }
    }

    public void LoadCurrentCardsIntoOverview() => LoadPage(CurrentOverviewIndex);

    public void LoadNextCardsIntoOverview() => LoadPage(NextOverviewIndex);

    public override void OnCardSelected(int index)
    {
        base.OnCardSelected(index);
        ShowSingleView();
    }

    /// <summary>The overview button: the next page, and after the last page the merged board.</summary>
    public void OnOverviewSelected()
    {
        AudioController.Get<KenoGameAudio>()?.PlayClick();
        if (CurrentDisplayState == DisplayState.Overview && CurrentOverviewIndex == Overviews.Count - 1)
            LoadDrawState();
        else
            LoadOverviewState();
    }

    public override void OnPickPressed(KenoBoardValue cell)
    {
        base.OnPickPressed(cell);
        ValidateSelectionState();
    }

    public override void DisableSelection(int enabledIndex)
    {
        base.DisableSelection(enabledIndex);
        BoardsOverviewBtn?.Interactable = false;
    }

    public override void EnableSelection()
    {
        base.EnableSelection();
        BoardsOverviewBtn?.Interactable = true;
    }

    public override void OnStartGame()
    {
        foreach (var cell in BoardValues)
        {
            cell.SetPicked(false, null);
            cell.SetDrawn(false);
        }
        DisableSelection(-1);
        DisplayMergedBoard();
        ShowSingleView();
        LoadDrawState();
    }

    public override void LoadSingleCardState(KenoCard card)
    {
        base.LoadSingleCardState(card);
        ShowSingleView();
        CurrentOverviewIndex = -1;
        NextOverviewIndex = 0;
        ValidateSelectionState();
        ValidatePickState();
    }

    /// <summary>The next page of small boards, with no card shown.</summary>
    public virtual void LoadOverviewState()
    {
        CurrentDisplayState = DisplayState.Overview;
        ActiveCard = null;
        LoadPage(NextOverviewIndex);
        ShowOverview();
        KenoGame.Current.LoadOverview(skipUnloadCheck: false);
        IsPickingEnabled = false;
    }

    public override void LoadDrawState()
    {
        if (CurrentDisplayState == DisplayState.Draw)
            return;
        ShowSingleView();
        CurrentOverviewIndex = -1;
        base.LoadDrawState();
    }

    public void DrawState() => LoadDrawState();

    /// <summary>On a card shown alone, its spots; elsewhere every card's, and the page or merged board shows it.</summary>
    public override void EraseAllPicks()
    {
        base.EraseAllPicks();
        if (CurrentDisplayState != DisplayState.Single)
        {
            foreach (var card in KenoGame.Current.Cards)
                card.ClearPicks();
            // Cleared quietly, card by card: what follows the cards' spots hears of it once.
            KenoGame.OnPicksChanged.Raise();
            RefreshOverview();
        }
        ValidateSelectionState();
    }

    public override void ClearLastGame()
    {
        base.ClearLastGame();
        foreach (var board in OverviewBoards)
        {
            foreach (var cell in board.BoardValues)
                cell.SetDrawn(false);
        }
    }

    public override IEnumerable<Wait> QuickPick(Action? callback)
    {
        if (CurrentDisplayState == DisplayState.Single)
        {
            foreach (var wait in base.QuickPick(callback))
                yield return wait;
            yield break;
        }
        if (QuickPickSpeed > 0)
            DisableSelection(-1);
        QuickPickAll();
        RefreshOverview();
        EnableSelection();
        callback?.Invoke();
    }

    /// <summary>
    /// Only on a card shown alone with a bet: too few spots hold the other buttons, and enough free them.
    /// </summary>
    public void ValidateSelectionState()
    {
        if (!ValidateSingleCardSelection || CurrentDisplayState == DisplayState.Overview || KenoGame.Instance?.ActiveCard is not { } card)
            return;
        var minimum = KenoGame.Current.MinimumPicks;
        if (SelectionLocked)
        {
            if (card.Picked >= minimum)
                EnableSelection();
        }
        else if (card.Bet > 0 && card.Picked < minimum)
        {
            DisableSelection(card.Index);
        }
    }

    /// <summary>Shows page <see cref="NextOverviewIndex"/> alone, and moves the next one on, back to the first after the last.</summary>
    void ShowOverview()
    {
        SingleView.Active = false;
        CurrentOverviewIndex = NextOverviewIndex;
        for (var i = 0; i < Overviews.Count; i++)
            Overviews[i].Active = i == CurrentOverviewIndex;
        NextOverviewIndex = Overviews.Count == 0 ? 0 : (NextOverviewIndex + 1) % Overviews.Count;
    }

    /// <summary>The large board, with every page hidden.</summary>
    protected void ShowSingleView()
    {
        SingleView.Active = true;
        foreach (var page in Overviews)
            page.Active = false;
    }

    void LoadPage(int page)
    {
        if (page < 0)
            return;
        for (var i = page * CardsPerPage; i < (page + 1) * CardsPerPage; i++)
            LoadCardIntoOverview(i);
    }

    // What the board shows of the cards' spots after they changed away from a single card.
    void RefreshOverview()
    {
        if (CurrentDisplayState == DisplayState.Overview)
            LoadCurrentCardsIntoOverview();
        else if (CurrentDisplayState == DisplayState.Draw)
            DisplayMergedBoard();
    }
}

/// <summary>Quick picks without a pause between spots, and so without holding the card buttons.</summary>
public class MultiKenoCardDisplayController_TurboQuickPick : MultiKenoCardDisplayController
{
    public override float QuickPickSpeed => 0;
}
