using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// QV keno's board: a card, the merged board or the page of the four cards' small boards. In the overview, quick pick
/// and erase go through every card in turn, a bet or none, so that the player sees each card's spots change.
/// </summary>
public class QVKenoCardDisplayController : MultiKenoCardDisplayController
{
    /// <summary>Seconds between two cards of the overview's quick pick and erase.</summary>
    public const float TimeBetweenCards = 0.2f;

    bool erasing;

    public QVKenoCardDisplayController()
    {
    }

    /// <summary>A board of another kind over the cells, looks, keys, views and pages of <paramref name="parts"/>, which is never placed.</summary>
    [SetsRequiredMembers]
    protected QVKenoCardDisplayController(QVKenoCardDisplayController parts)
    {
        (BoardValues, Styles, DrawBoardStyle, BoardSelectionBtns) = (parts.BoardValues, parts.Styles, parts.DrawBoardStyle, parts.BoardSelectionBtns);
        (BoardsOverviewBtn, SingleView, Overviews, OverviewBoards) = (parts.BoardsOverviewBtn, parts.SingleView, parts.Overviews, parts.OverviewBoards);
        ValidateSingleCardSelection = parts.ValidateSingleCardSelection;
        (OverviewBtnImage, OverviewBtnSingleView, OverviewBtnQuadView) = (parts.OverviewBtnImage, parts.OverviewBtnSingleView, parts.OverviewBtnQuadView);
    }

    /// <summary>The overview button's picture, which says where a press of it leads.</summary>
    public required Image OverviewBtnImage { get; init; }

    /// <summary>Back to the merged board.</summary>
    public required Sprite OverviewBtnSingleView { get; init; }

    /// <summary>To the first page of small boards, and to the second.</summary>
    public required IReadOnlyList<Sprite> OverviewBtnQuadView { get; init; }

    public override float QuickPickSpeed => 0;

    public override bool IsBusy => base.IsBusy || erasing;

    public override void LoadOverviewState()
    {
        base.LoadOverviewState();
        OverviewBtnImage.Sprite = NextOverviewIndex == 1 ? OverviewBtnQuadView[1] : OverviewBtnSingleView;
    }

    public override void LoadDrawState()
    {
        base.LoadDrawState();
        OverviewBtnImage.Sprite = OverviewBtnQuadView[0];
    }

    public override void LoadSingleCardState(KenoCard card)
    {
        base.LoadSingleCardState(card);
        OverviewBtnImage.Sprite = OverviewBtnQuadView[0];
    }

    public override IEnumerable<Wait> QuickPick(Action? callback)
    {
        if (CurrentDisplayState == DisplayState.Single)
        {
            foreach (var wait in base.QuickPick(callback))
                yield return wait;
            yield break;
        }
        foreach (var wait in QuickPickCards(KenoGame.Current.Cards))
            yield return wait;
        EnableSelection();
        callback?.Invoke();
    }

    /// <summary>
    /// Fresh spots on each card in turn, shown on its small board in the overview, else on the board as the card shown.
    /// A count below what the game plays becomes its usual count, as it does for one card.
    /// </summary>
    public IEnumerable<Wait> QuickPickCards(IReadOnlyList<KenoCard> cards)
    {
        var game = KenoGame.Current;
        IsQuickPicking = true;
        game.OnQuickPick(true);
        if (NumQuickPicks < game.MinimumPicks)
            SetNumQuickPicks(game.DefaultNumQuickPicks);
        var count = Math.Min(NumQuickPicks, game.MaximumPicks);
        foreach (var card in cards)
        {
            card.QuickPick(count, Rng.Source);
            if (CurrentDisplayState == DisplayState.Overview)
                LoadCardIntoOverview(card.Index);
            else
                game.LoadCard(card.Index);
            yield return Wait.Seconds(TimeBetweenCards);
        }
        IsQuickPicking = false;
        game.OnQuickPick(false);
    }

    public override void EraseAllPicks()
    {
        base.EraseAllPicks();
        if (CurrentDisplayState == DisplayState.Overview)
            Run(ErasePicks_Overview());
    }

    /// <summary>Each card's small board is cleared in turn, and then the page is shown afresh.</summary>
    protected virtual IEnumerable<Wait> ErasePicks_Overview()
    {
        erasing = true;
        foreach (var card in KenoGame.Current.Cards)
        {
            card.ClearPicks();
            LoadCardIntoOverview(card.Index);
            yield return Wait.Seconds(TimeBetweenCards);
        }
        erasing = false;
        LoadOverviewState();
        ValidateSelectionState();
    }
}
