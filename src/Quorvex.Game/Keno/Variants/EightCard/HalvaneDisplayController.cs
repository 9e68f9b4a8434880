using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>
/// The four-and-eight-card board with a quick-pick count for each card, which follows the spots the player marks on
/// it, and small boards that open their card when pressed. Away from the draw the card keys stay usable while a card
/// with a bet lacks spots; from the draw's start to the next pick they are shut.
/// </summary>
/// <remarks>It takes the cells, looks, keys, views and pages of a plain QV board.</remarks>
[method: SetsRequiredMembers]
public class HalvaneDisplayController(QVKenoCardDisplayController parts) : FourAndEightCardKenoDisplayController(parts)
{
    int[] numberOfQuickPicksPerBoard = [];
    bool drawing;

    /// <summary>The spots that quick pick marks on each card, in card order.</summary>
    public IReadOnlyList<int> QuickPicksPerBoard => numberOfQuickPicksPerBoard;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LoadDrawState();
        SetNumQuickPicks(KenoGame.Current.DefaultNumQuickPicks);
        SetOverviewBoardValueButtonEvents();
        InitialiseNumQuickPicksPerBoardArray();
    }

    public void SetOverviewBoardValueButtonEvents()
    {
        for (var i = 0; i < OverviewBoards.Count; i++)
        {
            var index = i;
            foreach (var cell in OverviewBoards[i].BoardValues.OfType<HalvaneOverviewBoardValue>())
                cell.SetButtonEvent(() => OnOverviewCellPressed(index));
        }
    }

    public void InitialiseNumQuickPicksPerBoardArray() =>
        numberOfQuickPicksPerBoard = [.. Enumerable.Repeat(KenoGame.Current.DefaultNumQuickPicks, Styles.Count)];

    /// <summary>The count of the card shown follows its spots, between the usual count and the most a card holds.</summary>
    public override void OnPickPressed(KenoBoardValue cell)
    {
        if (ActiveCard is { } card && card.Index < numberOfQuickPicksPerBoard.Length)
        {
            var game = KenoGame.Current;
            ref var count = ref numberOfQuickPicksPerBoard[card.Index];
            if (!cell.IsPicked)
                count--;
            else if (count < game.MaximumPicks && count < card.Picked)
                count++;
            count = Math.Max(count, game.DefaultNumQuickPicks);
        }
        ValidateSelectionState();
    }

    public override IEnumerable<Wait> QuickPick(Action? callback)
    {
        if (CurrentDisplayState != DisplayState.Single)
        {
            foreach (var wait in QuickPickAllCards())
                yield return wait;
            EnableSelection();
            callback?.Invoke();
            yield break;
        }
        var game = KenoGame.Current;
        IsQuickPicking = true;
        game.OnQuickPick(true);
        EraseAllPicks();
        if (ActiveCard is { } card)
        {
            card.QuickPick(Math.Min(CountOf(card), game.MaximumPicks), Rng.Source);
            foreach (var cell in BoardValues)
                cell.SetPicked(card.GetBoardValue(cell.Number)?.IsPicked == true, null);
        }
        IsQuickPicking = false;
        game.OnQuickPick(false);
        callback?.Invoke();
    }

    /// <summary>As on the plain board, but every card takes its own count, and a run begun on a card ends on the merged board.</summary>
    public override IEnumerable<Wait> QuickPickAllCards()
    {
        var game = KenoGame.Current;
        IsQuickPicking = true;
        game.OnQuickPick(true);
        EraseAllInstant();
        if (CurrentDisplayState == DisplayState.Overview)
        {
            var first = CurrentOverviewIndex;
            do
            {
                foreach (var wait in QuickPickCards([.. game.Cards.Skip(Math.Max(CurrentOverviewIndex, 0) * CardsPerPage).Take(CardsPerPage)]))
                    yield return wait;
                LoadOverviewState();
            }
            while (CurrentOverviewIndex != first);
        }
        else
        {
            foreach (var wait in QuickPickCards(game.Cards))
                yield return wait;
            DisplayMergedBoard();
        }
        IsQuickPicking = false;
        game.OnQuickPick(false);
        if (CurrentDisplayState == DisplayState.Single)
            LoadDrawState();
    }

    /// <summary>Each card in turn takes its own count of fresh spots, and its small board or the board shows it.</summary>
    public new IEnumerable<Wait> QuickPickCards(IReadOnlyList<KenoCard> cards)
    {
        var game = KenoGame.Current;
        foreach (var card in cards)
        {
            card.QuickPick(Math.Min(CountOf(card), game.MaximumPicks), Rng.Source);
            if (CurrentDisplayState == DisplayState.Overview)
                LoadCardIntoOverview(card.Index);
            else
                game.LoadCard(card.Index);
            yield return Wait.Seconds(QuickPickWaitTime);
        }
    }

    /// <summary>The erase resets the counts of the cards it clears: the card shown, every card, or on a page the last card shown.</summary>
    public override void EraseAllPicks()
    {
        var state = CurrentDisplayState;
        var shown = ActiveCard?.Index ?? lastShown;
        base.EraseAllPicks();
        var fresh = KenoGame.Current.DefaultNumQuickPicks;
        if (state == DisplayState.Draw)
            Array.Fill(numberOfQuickPicksPerBoard, fresh);
        else if (shown >= 0 && shown < numberOfQuickPicksPerBoard.Length)
            numberOfQuickPicksPerBoard[shown] = fresh;
    }

    public override void LoadSingleCardState(KenoCard card)
    {
        base.LoadSingleCardState(card);
        lastShown = card.Index;
    }

    int lastShown = -1;

    /// <summary>The draw shuts the card keys until the next pick; otherwise a lock leaves every key usable.</summary>
    public override void OnStartGame()
    {
        drawing = true;
        base.OnStartGame();
    }

    public override void DisableSelection(int enabledIndex)
    {
        base.DisableSelection(enabledIndex);
        if (drawing)
            return;
        foreach (var button in BoardSelectionBtns)
            button.Interactable = true;
        BoardsOverviewBtn?.Interactable = true;
    }

    public override void EnableSelection()
    {
        drawing = false;
        base.EnableSelection();
    }

    // A small board opens its card only where a card key would.
    void OnOverviewCellPressed(int index)
    {
        if (!drawing && !IsBusy && index < BoardSelectionBtns.Count && BoardSelectionBtns[index].Interactable)
            OnCardSelected(index);
    }

    int CountOf(KenoCard card) =>
        card.Index < numberOfQuickPicksPerBoard.Length ? numberOfQuickPicksPerBoard[card.Index] : KenoGame.Current.DefaultNumQuickPicks;
}
