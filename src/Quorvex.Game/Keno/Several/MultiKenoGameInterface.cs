using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Several;

/// <summary>
/// The screen of a game of several cards. Its controls follow whether one card or the overview is shown; a round starts
/// once every card with a bet holds the spots it needs. It never plays by itself. Outside the pick phase only its labels
/// follow the cards shown: the bet, erase and quick pick stay as the round set them.
/// </summary>
public class MultiKenoGameInterface : KenoGameInterface
{
    /// <summary>The screen, when it is one of several cards.</summary>
    public static new MultiKenoGameInterface? Instance => KenoGameInterface.Instance as MultiKenoGameInterface;

    public static new MultiKenoGameInterface Current => Instance ?? throw new InvalidOperationException($"No {nameof(MultiKenoGameInterface)} is in the scene.");

    /// <summary>Quick pick and erase are offered in the overview and at the start of a pick phase.</summary>
    public bool EnableMultiQuickPick { get; init; }

    /// <summary>In the overview bet one stays live at the maximum bet.</summary>
    public bool EnableBetRollover { get; init; }

    /// <summary>
    /// The banner of a screen whose overview takes no marks: while a card with a bet there holds too few spots to start,
    /// as after an erase of every card or with a card brought in, it asks for a card, and it gives its hint back once
    /// every card can play.
    /// </summary>
    public KenoBetNag? CardNag { get; init; }

    /// <summary>A screen over the controls and meters of a plain one, <paramref name="parts"/>, which is never placed.</summary>
    [SetsRequiredMembers]
    public MultiKenoGameInterface(KenoGameInterface parts) : base(parts)
    {
    }

    /// <summary>A screen with the controls, meters and settings of <paramref name="parts"/>.</summary>
    [SetsRequiredMembers]
    protected MultiKenoGameInterface(MultiKenoGameInterface parts) : base(parts) =>
        (EnableMultiQuickPick, EnableBetRollover, CardNag) = (parts.EnableMultiQuickPick, parts.EnableBetRollover, parts.CardNag);

    public static bool OverviewBoardActive => MultiKenoGame.Instance?.OverviewBoardActive ?? true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(KenoGame.OnDisplayCard, OnDisplayCard);
        WhileEnabled(KenoGame.OnDisplayOverview, OnDisplayOverview);
        WhileEnabled(KenoGame.OnDisplayOverview, AskForACardWhileShut);
        WhileEnabled(KenoGame.OnPicksChanged, AskForACardWhileShut);
    }

    /// <summary>What <see cref="CardNag"/> says on the overview of a pick phase, once a quick pick has marked every card.</summary>
    protected void AskForACardWhileShut()
    {
        if (CardNag is not { } nag || !StateManager.IsIn<Pick>() || !OverviewBoardActive || KenoGame.Instance is not { IsQuickPicking: false } game)
            return;
        if (game.Cards.Any(card => card.Bet > 0 && card.Picked < game.MinPicks))
            nag.SetStateToTheSelectACardState(true);
        else if (nag.CurrentNagState == KenoBetNag.NagState.SelectCard)
            nag.SetStateToTheSelectACardState(false);
    }

    public virtual void OnDisplayOverview()
    {
        if (StateManager.IsIn<Pick>())
        {
            EnableQuickPickButton(EnableMultiQuickPick);
            EnableEraseButton(EnableMultiQuickPick);
            var bets = KenoBetManager.Current;
            EnableBetButtons(!(AllCardsAtMax && bets.HasBetChanged));
            if (EnableBetRollover)
                EnableBetUpButton(true);
        }
        SetBetCounter();
    }

    public virtual void OnDisplayCard(KenoCard card)
    {
        if (StateManager.IsIn<Pick>())
        {
            EnableBetButtons(!(card.Bet >= KenoBetManager.Current.MaxBet && card.HasBetChanged));
            EnableQuickPickButton(card.Bet > 0);
            EnableEraseButton(card.Picked > 0);
        }
        SetBetCounter();
    }

    /// <summary>Every pick phase starts here alone: no round follows by itself.</summary>
    protected override void OnPickStateBegins()
    {
        SetStartButtonState();
        EnableEraseButton(EnableMultiQuickPick);
        EnableQuickPickButton(EnableMultiQuickPick);
        SetNavigation(true);
        ShowGameOver(true);
    }

    protected override void OnBetChanged()
    {
        if (StateManager.IsIn<Pick>() && KenoGame.Instance is { } game)
        {
            if (OverviewBoardActive)
                OnOverviewBetChanged();
            else if (game.ActiveCard is { } card)
                OnCardBetChanged(card, game);
            SetStartButtonState();
        }
        SetBetCounter();
        AskForACardWhileShut();
    }

    /// <summary>At the maximum the overview takes no more bets, marks or erases until the next round.</summary>
    protected virtual void OnOverviewBetChanged()
    {
        if (AllCardsAtMax)
        {
            EnableBetMaxButton(false);
            EnableEraseButton(false);
            EnableStartButton(false);
            EnableQuickPickButton(false);
        }
        else
        {
            EnableBetMaxButton(true);
        }
    }

    protected virtual void OnCardBetChanged(KenoCard card, KenoGame game)
    {
        if (card.Bet > 0)
        {
            EnableQuickPickButton(true);
            if (card.Picked >= game.MinPicks)
                EnableEraseButton(true);
        }
        if (card.Bet >= KenoBetManager.Current.MaxBet)
            EnableBetButtons(false);
    }

    public override void UpdatePickCount(int picks)
    {
        if (OverviewBoardActive || KenoCardDisplayController.Instance is { IsQuickPicking: true } || !StateManager.IsIn<Pick>())
            return;
        EnableEraseButton(picks > 0);
        SetStartButtonState();
    }

    public virtual void SetStartButtonState() => EnableStartButton(CanStart);

    /// <summary>A bet, and every card with a bet holding a number of spots that the game plays.</summary>
    protected override bool CanStart => KenoGame.Instance is { } game && KenoBetManager.Instance is { TotalBet: > 0 }
        && game.Cards.All(card => card.Bet <= 0 || (card.Picked >= game.MinPicks && card.Picked <= game.MaxPicks));

    /// <summary>The total bet in the overview; the card's letter and its own bet over two lines on a card.</summary>
    public override void SetBetCounter()
    {
        if (KenoGame.Instance?.ActiveCard is not { } card)
        {
            ResetWin();
            BetCounter?.Text = $"{BetCounterPrefix}{KenoBetManager.Instance?.TotalBet ?? 0}";
            return;
        }
        base.SetBetCounter();
        BetCounter?.Text = $"{BetCounterPrefix}{card.GetLetterIdentifier().ToUpperInvariant()}\n{card.Bet}";
    }

    /// <summary>The overview's test of the maximum, which does not depend on who heard first that no card is shown.</summary>
    protected static bool AllCardsAtMax => KenoBetManager.Instance is { Cards.Count: > 0 } bets && bets.Cards.All(card => card.Bet >= bets.MaxBet);
}
