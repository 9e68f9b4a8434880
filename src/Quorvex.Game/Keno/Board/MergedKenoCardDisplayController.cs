using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Board;

/// <summary>
/// The board of a game of several cards: one card at a time to mark its spots, or all of them merged, each in its own
/// look, which is where the draw is shown. A number marked on two cards or more takes the merged look.
/// </summary>
public class MergedKenoCardDisplayController : KenoCardDisplayController
{
    /// <summary>The board, when it is one of several cards.</summary>
    public static new MergedKenoCardDisplayController? Instance => KenoCardDisplayController.Instance as MergedKenoCardDisplayController;

    public static new MergedKenoCardDisplayController Current => Instance ?? throw new InvalidOperationException($"No {nameof(MergedKenoCardDisplayController)} is in the scene.");

    /// <summary>The look of the merged board, and the mark of a number that two cards or more hold.</summary>
    public required KenoBoardValueBadgeStyles DrawBoardStyle { get; init; }

    /// <summary>The button that shows each card, in card order.</summary>
    public required IReadOnlyList<Button> BoardSelectionBtns { get; init; }

    /// <summary>At most one card may be chosen now.</summary>
    public bool SelectionLocked { get; protected set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var i = 0; i < BoardSelectionBtns.Count; i++)
        {
            var index = i;
            WhileAlive(BoardSelectionBtns[i].Clicked, () => OnCardSelected(index));
        }
    }

    /// <summary>A cell marked on the merged board reaches no card.</summary>
    public override void OnPicked(KenoBoardValue cell, bool silent)
    {
        if (CurrentDisplayState == DisplayState.Single)
            base.OnPicked(cell, silent);
    }

    /// <summary>Only that card's button stays live; -1 leaves none.</summary>
    public virtual void DisableSelection(int enabledIndex)
    {
        for (var i = 0; i < BoardSelectionBtns.Count; i++)
            BoardSelectionBtns[i].Interactable = i == enabledIndex;
        SelectionLocked = true;
    }

    public virtual void EnableSelection()
    {
        foreach (var button in BoardSelectionBtns)
            button.Interactable = true;
        SelectionLocked = false;
    }

    public void StartPick() => EnableSelection();

    public void ShowInitialBoard() => LoadDrawState();

    /// <summary>Spots are marked on a card shown alone, and nowhere else.</summary>
    public void ValidatePickState() => IsPickingEnabled = CurrentDisplayState == DisplayState.Single;

    public override void OnStartGame()
    {
        DisableSelection(-1);
        DisplayMergedBoard();
    }

    /// <summary>The merged board, in its own look, with no card shown.</summary>
    public virtual void LoadDrawState()
    {
        if (CurrentDisplayState == DisplayState.Draw)
            return;
        foreach (var cell in BoardValues)
            cell.LoadStyles(DrawBoardStyle);
        DisplayMergedBoard();
        CurrentDisplayState = DisplayState.Draw;
        ActiveCard = null;
        KenoGame.Current.LoadOverview(skipUnloadCheck: false);
        IsPickingEnabled = false;
    }

    /// <summary>
    /// Every cell shows what the cards hold of its number: the look of the one card that marks it, the merged look
    /// where several do, unmarked where none does; and drawn when the draw reached any card with it.
    /// </summary>
    public virtual void DisplayMergedBoard()
    {
        var cards = KenoGame.Current.Cards;
        foreach (var cell in BoardValues)
        {
            var count = 0;
            var drawn = false;
            KenoBoardStyles? look = null;
            foreach (var card in cards)
            {
                if (card.GetBoardValue(cell.Number) is not { } value)
                    continue;
                drawn |= value.IsDrawn;
                if (!value.IsPicked)
                    continue;
                look = count == 0 ? CardStyle(card) as KenoBoardValueBadgeStyles : DrawBoardStyle;
                count++;
            }
            cell.SetDrawn(drawn);
            cell.SetPicked(count > 0, look);
        }
    }

    /// <summary>Fresh spots on every card with a bet, all at once, shown merged.</summary>
    public virtual void QuickPickAll()
    {
        var game = KenoGame.Current;
        IsQuickPicking = true;
        game.OnQuickPick(true);
        EraseAllPicks();
        var count = NumQuickPicks;
        if (count < game.MinimumPicks)
            SetNumQuickPicks(count = game.DefaultNumQuickPicks);
        count = Math.Min(count, game.MaximumPicks);
        foreach (var card in game.Cards.Where(card => card.Bet > 0))
            card.QuickPick(count, Rng.Source);
        DisplayMergedBoard();
        IsQuickPicking = false;
        game.OnQuickPick(false);
    }

    /// <summary>The card's own quick pick, with the other cards' buttons held while it marks at a pace.</summary>
    public override IEnumerable<Wait> QuickPick(Action? callback)
    {
        if (QuickPickSpeed > 0 && ActiveCard is { } card)
            DisableSelection(card.Index);
        foreach (var wait in base.QuickPick(callback))
            yield return wait;
        EnableSelection();
    }

    protected KenoBoardStyles CardStyle(KenoCard card) => Styles[card.Index % Styles.Count];
}
