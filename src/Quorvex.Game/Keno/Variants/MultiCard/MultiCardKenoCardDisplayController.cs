using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Pays;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.MultiCard;

/// <summary>
/// The board of twenty cards: one card, framed in its colour, or all merged. It marks and erases the cards one after
/// another, and after a winning round flashes each winning card's hits in turn until the player acts.
/// </summary>
public class MultiCardKenoCardDisplayController : MergedKenoCardDisplayController
{
    public const float QuickPickTimeBetweenCards = 0.2f;
    public const float TimeBetweenWinDisplays = 0.3f;
    public const int AmountOfFlashes = 4;

    Routine? winCycle;
    Routine? erasing;
    MultiCardKenoCardButton?[] cardButtons = [];

    public static new MultiCardKenoCardDisplayController? Instance => KenoCardDisplayController.Instance as MultiCardKenoCardDisplayController;

    /// <summary>Frames the board in the colour of the card shown.</summary>
    public required Image Border { get; init; }

    public bool IsCycling { get; private set; }

    public override float QuickPickSpeed => 0;

    public override bool IsBusy => base.IsBusy || erasing is { IsRunning: true };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(KenoGame.OnDisplayOverview, LoadDrawState);
        WhileEnabled(KenoBetManager.OnBetChanged, StopCyclingWinCards);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var button in BoardSelectionBtns)
            WhileAlive(button.Clicked, StopCyclingWinCards);
        cardButtons = [.. BoardSelectionBtns.Select(button => button.Get<MultiCardKenoCardButton>())];
    }

    public override void LoadSingleCardState(KenoCard card)
    {
        base.LoadSingleCardState(card);
        if (CardStyle(card) is MultiCardKenoBoardStyles style)
            Border.Tint = style.BorderColor;
        Border.Active = true;
        IsPickingEnabled = CurrentDisplayState == DisplayState.Single && !IsBusy;
    }

    public override void LoadDrawState()
    {
        if (CurrentDisplayState == DisplayState.Draw)
            return;
        base.LoadDrawState();
        Border.Active = false;
        IsPickingEnabled = false;
    }

    public override void DisplayMergedBoard()
    {
        base.DisplayMergedBoard();
        ValidatePickState();
    }

    public override void OnCardSelected(int index)
    {
        base.OnCardSelected(index);
        // Only a banner that asks for a card gives its hint back; any other would trade places with an old one.
        if (MultiCardKenoGameInterface.Instance?.BetNag is { CurrentNagState: KenoBetNag.NagState.SelectCard } nag)
            nag.SetStateToTheSelectACardState(false);
    }

    /// <summary>On a card, its spots; on the merged board every card's, one card after another.</summary>
    public override void EraseAllPicks()
    {
        if (CurrentDisplayState == DisplayState.Single)
        {
            base.EraseAllPicks();
            return;
        }
        erasing = Run(EraseCards());
    }

    public override IEnumerable<Wait> QuickPick(Action? callback)
    {
        if (CurrentDisplayState == DisplayState.Single)
        {
            foreach (var wait in base.QuickPick(callback))
                yield return wait;
            yield break;
        }
        if (QuickPickSpeed > 0 && ActiveCard is { } card)
            DisableSelection(card.Index);
        foreach (var wait in QuickPickCards())
            yield return wait;
        EnableSelection();
        callback?.Invoke();
    }

    public void FlashCard(int index) => ButtonOf(index)?.SetActive();

    public void ShowAllCards(bool on)
    {
        foreach (var button in cardButtons)
            button?.SetColor(on);
    }

    public void StartCyclingWinCards()
    {
        IsCycling = true;
        winCycle = Run(CycleWinCards());
    }

    /// <summary>Ends the flashing, gives the winning rows back their colour and the merged board its badges.</summary>
    public void StopCyclingWinCards()
    {
        IsCycling = false;
        if (winCycle is null)
            return;
        winCycle.Stop();
        winCycle = null;
        foreach (var card in KenoGame.Current.Cards.Where(card => card.Winnings > 0))
            RowOf(card)?.ChangeDefaultColorBasedOnBet();
        if (CurrentDisplayState == DisplayState.Draw)
            DisplayMergedBoard();
    }

    MultiCardKenoCardButton? ButtonOf(int index) => index >= 0 && index < cardButtons.Length ? cardButtons[index] : null;

    static MultiCardKenoPaytableOverviewRow? RowOf(KenoCard card) =>
        MultiKenoPaytableBoard.Instance is { } panel && card.Index < panel.OverviewRows.Count ? panel.OverviewRows[card.Index] as MultiCardKenoPaytableOverviewRow : null;

    /// <summary>Every card with a bet is cleared and shown in turn; then the merged board again.</summary>
    IEnumerable<Wait> EraseCards()
    {
        var game = KenoGame.Current;
        foreach (var card in game.Cards.Where(card => card.Bet > 0))
        {
            card.ClearPicks();
            LoadSingleCardState(card);
            yield return Wait.Seconds(QuickPickTimeBetweenCards);
        }
        game.LoadOverview(skipUnloadCheck: true);
    }

    // Every card is erased at once before any is marked: erasing them one by one beside the marking could clear a card
    // after its fresh spots.
    IEnumerable<Wait> QuickPickCards()
    {
        var game = KenoGame.Current;
        IsQuickPicking = true;
        game.OnQuickPick(true);
        foreach (var cell in BoardValues)
            cell.SetPicked(false, null);
        foreach (var card in game.Cards)
            card.ClearPicks();
        var count = NumQuickPicks;
        if (count < game.MinimumPicks)
            SetNumQuickPicks(count = game.DefaultNumQuickPicks);
        count = Math.Min(count, game.MaximumPicks);
        foreach (var card in game.Cards.Where(card => card.Bet > 0))
        {
            card.QuickPick(count, Rng.Source);
            LoadSingleCardState(card);
            yield return Wait.Seconds(QuickPickTimeBetweenCards);
        }
        game.LoadOverview(skipUnloadCheck: true);
        IsQuickPicking = false;
        game.OnQuickPick(false);
    }

    /// <summary>
    /// Each winning card in turn: its hits flash four times between the merged badge and the plain number, then show
    /// the card's own badge, while its row flashes red. Over again from the first, and over once no card holds a win.
    /// </summary>
    IEnumerable<Wait> CycleWinCards()
    {
        while (KenoGame.Instance is { } game && game.Cards.Any(card => card.Winnings > 0))
        {
            foreach (var card in game.Cards)
            {
                if (card.Winnings <= 0)
                    continue;
                var row = RowOf(card);
                var cells = BoardValues.OfType<MultiCardKenoBadgeBoardValue>()
                    .Where(cell => cell.IsDrawn && cell.IsPicked && card.GetBoardValue(cell.Number) is { IsHit: true }).ToList();
                var own = (CardStyle(card) as MultiCardKenoBoardStyles)?.PickBadgeLabel ?? card.GetLetterIdentifier();
                // A card whose win went (its spots erased, the last game cleared) stops flashing at once.
                for (var flash = 0; flash < AmountOfFlashes && card.Winnings > 0; flash++)
                {
                    row?.ChangeDefaultColorBasedOnBet();
                    foreach (var cell in cells)
                        cell.WinFlashCycle(true, cell.Style?.PickBadgeLabel ?? own);
                    yield return Wait.Seconds(TimeBetweenWinDisplays);
                    if (card.Winnings <= 0)
                        break;
                    row?.HighlightRow();
                    foreach (var cell in cells)
                        cell.WinFlashCycle(false, own);
                    yield return Wait.Seconds(TimeBetweenWinDisplays);
                    if (card.Winnings <= 0)
                        break;
                    foreach (var cell in cells)
                        cell.WinFlashCycle(true, own);
                }
                if (card.Winnings > 0)
                    yield return Wait.Seconds(TimeBetweenWinDisplays);
            }
        }
        IsCycling = false;
        winCycle = null;
        if (CurrentDisplayState == DisplayState.Draw)
            DisplayMergedBoard();
    }
}
