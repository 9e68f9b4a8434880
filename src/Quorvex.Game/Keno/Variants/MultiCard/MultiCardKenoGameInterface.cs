using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.MultiCard;

/// <summary>
/// The screen of twenty cards: a key back to all cards, quick pick and erase for the card shown or for all of them,
/// the count of cards played, and the total bet in every view.
/// </summary>
/// <remarks>It takes the controls and meters of a plain screen.</remarks>
[method: SetsRequiredMembers]
public class MultiCardKenoGameInterface(
    KenoGameInterface parts, Button allCardsBtn, IReadOnlyList<Button> quickPickAllBtns, Label cardsPlayedLabel, KenoBetNag betNag)
    : MultiKenoGameInterface(parts)
{
    public static new MultiCardKenoGameInterface? Instance => KenoGameInterface.Instance as MultiCardKenoGameInterface;

    public Button AllCardsBtn { get; } = allCardsBtn;
    public Button? QuickPickCardBtn { get; init; }
    public Button? EraseCardBtn { get; init; }

    /// <summary>The first also stands for the card's own quick pick while a card is shown, and says so.</summary>
    public IReadOnlyList<Button> QuickPickAllBtns { get; } = quickPickAllBtns;
    public Button? EraseAllBtn { get; init; }
    public Label CardsPlayedLabel { get; } = cardsPlayedLabel;
    public KenoBetNag BetNag { get; } = betNag;
    public string QuickPickCaption { get; init; } = "QUICK PICK";
    public string QuickPickAllCaption { get; init; } = "QUICK PICK ALL";

    protected override void Initialise()
    {
        base.Initialise();
        Bind(AllCardsBtn, () => KenoGame.Current.LoadOverview(skipUnloadCheck: false));
        foreach (var button in QuickPickAllBtns.Prepend(QuickPickCardBtn))
            Bind(button, QuickPickPressed);
        Bind(EraseCardBtn, ErasePressed);
        Bind(EraseAllBtn, ErasePressed);
    }

    public override void OnDisplayOverview()
    {
        if (StateManager.IsIn<Pick>())
        {
            var bets = KenoBetManager.Current;
            EnableEraseButton(false);
            EnableQuickPickButton(bets.HasBetChanged);
            EnableBetButtons(!(AllCardsAtMax && bets.HasBetChanged));
            // The cards are marked and erased one after another, and the overview comes back at the end of it.
            SetStartButtonState();
        }
        ShowCounts();
        SetFirstQuickPickAll(QuickPickAllCaption);
    }

    public override void OnDisplayCard(KenoCard card)
    {
        if (StateManager.IsIn<Pick>())
        {
            EnableBetButtons(!(card.Bet >= KenoBetManager.Current.MaxBet && card.HasBetChanged));
            EnableQuickPickButton(card.Bet > 0);
            EnableEraseButton(KenoGame.Current.ActiveCard is { Picked: > 0 });
        }
        ShowCounts();
        SetFirstQuickPickAll(QuickPickCaption);
    }

    protected override void OnOverviewBetChanged()
    {
        if (AllCardsAtMax)
            EnableBetButtons(false);
        EnableQuickPickButton(KenoBetManager.Current.HasBetChanged);
    }

    protected override void OnCardBetChanged(KenoCard card, KenoGame game)
    {
        EnableEraseButton(true);
        EnableQuickPickButton(true);
    }

    protected override void OnBetChanged()
    {
        base.OnBetChanged();
        CardsPlayedLabel.Text = $"{KenoGame.Instance?.EnabledCards ?? 0}";
    }

    public override void EnableQuickPickButton(bool enabled)
    {
        base.EnableQuickPickButton(enabled);
        QuickPickCardBtn?.Interactable = enabled;
        foreach (var button in QuickPickAllBtns)
            button.Interactable = enabled;
    }

    public override void EnableEraseButton(bool enabled)
    {
        base.EnableEraseButton(enabled);
        EraseAllBtn?.Interactable = enabled;
        EraseCardBtn?.Interactable = enabled;
    }

    /// <summary>The total bet, whichever card is shown.</summary>
    public override void SetBetCounter()
    {
        ResetWin();
        BetCounter?.Text = $"{BetCounterPrefix}{KenoBetManager.Instance?.TotalBet ?? 0}";
    }

    protected override void OnPickStateBegins()
    {
        base.OnPickStateBegins();
        AllCardsBtn.Interactable = true;
        SetStartButtonState();
    }

    protected override void OnDrawStateBegins()
    {
        base.OnDrawStateBegins();
        AllCardsBtn.Interactable = false;
    }

    void ShowCounts()
    {
        SetBetCounter();
        CardsPlayedLabel.Text = $"{KenoGame.Instance?.EnabledCards ?? 0}";
    }

    void SetFirstQuickPickAll(string caption)
    {
        if (QuickPickAllBtns.Count > 0 && QuickPickAllBtns[0].Caption is { } label)
            label.Text = caption;
    }
}
