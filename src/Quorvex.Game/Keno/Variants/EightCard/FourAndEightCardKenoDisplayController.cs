using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>
/// The board of the four-and-eight-card games: a card alone, the pages of small boards or the merged board, which marks
/// or erases every card one after another, a card each 0.2 s. The card keys stay shut from the draw's start to its end.
/// </summary>
/// <remarks>It takes the cells, looks, keys, views and pages of a plain QV board.</remarks>
[method: SetsRequiredMembers]
public class FourAndEightCardKenoDisplayController(QVKenoCardDisplayController parts) : QVKenoCardDisplayController(parts)
{
    public const float QuickPickWaitTime = 0.2f;

    bool erasing;

    public override bool IsBusy => base.IsBusy || erasing;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetNumQuickPicks(KenoGame.Current.DefaultNumQuickPicks);
    }

    /// <summary>The draw is shown on the merged board, or on the page already shown; no card can be chosen meanwhile.</summary>
    public override void OnStartGame()
    {
        DisableSelection(-1);
        if (CurrentDisplayState == DisplayState.Single)
            LoadDrawState();
    }

    /// <summary>On a page the small boards show the number; anywhere else the board's cell does.</summary>
    public override void OnDraw(int number, bool isHit)
    {
        if (CurrentDisplayState == DisplayState.Overview)
            LoadCurrentCardsIntoOverview();
        else if (BoardValues.FirstOrDefault(cell => cell.Number == number) is { } cell)
            cell.SetDrawn(true);
        var audio = AudioController.Get<KenoGameAudio>();
        if (isHit)
            audio?.Hit();
        else
            audio?.Miss();
    }

    public override IEnumerable<Wait> QuickPick(Action? callback)
    {
        if (CurrentDisplayState == DisplayState.Single)
        {
            foreach (var wait in base.QuickPick(callback))
                yield return wait;
            yield break;
        }
        foreach (var wait in QuickPickAllCards())
            yield return wait;
        EnableSelection();
        callback?.Invoke();
    }

    /// <summary>
    /// Every card cleared at once, then marked afresh one after another: on the merged board as each card shown in
    /// turn, ending on the merged board; on the pages page by page, ending on the page where it began.
    /// </summary>
    public virtual IEnumerable<Wait> QuickPickAllCards()
    {
        var game = KenoGame.Current;
        IsQuickPicking = true;
        game.OnQuickPick(true);
        EraseAllInstant();
        if (NumQuickPicks < game.MinimumPicks)
            SetNumQuickPicks(game.DefaultNumQuickPicks);
        if (CurrentDisplayState == DisplayState.Overview)
        {
            var first = CurrentOverviewIndex;
            do
            {
                foreach (var wait in QuickPickCards([.. PageCards(CurrentOverviewIndex)]))
                    yield return wait;
                LoadOverviewState();
            }
            while (CurrentOverviewIndex != first);
        }
        else
        {
            foreach (var wait in QuickPickCards(game.Cards))
                yield return wait;
            // Through the merged board's own way in, so that it takes no spots as it did before the cards were shown.
            LoadDrawState();
        }
        IsQuickPicking = false;
        game.OnQuickPick(false);
    }

    /// <summary>Every card's spots at once, and the board or page shows it.</summary>
    public void EraseAllInstant()
    {
        foreach (var card in KenoGame.Current.Cards)
            card.ClearPicks();
        if (CurrentDisplayState == DisplayState.Overview)
            LoadCurrentCardsIntoOverview();
        else if (CurrentDisplayState == DisplayState.Draw)
            DisplayMergedBoard();
    }

    /// <summary>The page's erase is the one sequence of the overview; on the merged board every card is shown as it goes.</summary>
    public override void EraseAllPicks()
    {
        var state = CurrentDisplayState;
        base.EraseAllPicks();
        if (state == DisplayState.Draw)
            Run(ErasePicks_DrawView());
    }

    /// <summary>
    /// Page by page, each card of the page shown cleared in turn, until the page where it began shows again: the one
    /// sequence of the overview's erase, so that no second one steps the pages too.
    /// </summary>
    protected override IEnumerable<Wait> ErasePicks_Overview()
    {
        erasing = true;
        for (var page = 0; page < Overviews.Count; page++)
        {
            foreach (var card in PageCards(CurrentOverviewIndex))
            {
                card.ClearPicks();
                LoadCardIntoOverview(card.Index);
                yield return Wait.Seconds(QuickPickWaitTime);
            }
            LoadOverviewState();
        }
        erasing = false;
        ValidateSelectionState();
    }

    IEnumerable<Wait> ErasePicks_DrawView()
    {
        erasing = true;
        var game = KenoGame.Current;
        foreach (var card in game.Cards)
            card.ClearPicks();
        foreach (var card in game.Cards)
        {
            game.LoadCard(card.Index);
            yield return Wait.Seconds(QuickPickWaitTime);
        }
        erasing = false;
        LoadDrawState();
        ValidateSelectionState();
    }

    IEnumerable<Rules.Keno.KenoCard> PageCards(int page) =>
        KenoGame.Current.Cards.Skip(Math.Max(page, 0) * CardsPerPage).Take(CardsPerPage);
}
