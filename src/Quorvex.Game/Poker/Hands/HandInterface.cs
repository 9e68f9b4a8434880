using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Hands;

/// <summary>The view of the hand on the same node: its cards, their "held" markers and its result banner.</summary>
public class HandInterface : Component
{
    public required SwipeableCards SwipeableCardsArea { get; init; }

    /// <summary>One for each card, or none.</summary>
    public IReadOnlyList<Node> HeldIndicators { get; init; } = [];

    public HandIndicator? HandIndicator { get; init; }

    public BetIndicator? BetIndicator { get; init; }

    /// <summary>Whether the banner names the result on two lines.</summary>
    public bool MultiLineHandIndicatorEval { get; init; }

    public bool UsesMiniCards { get; init; }

    public Hand Hand => field ??= Node.Require<Hand>();

    public virtual void Reset()
    {
        HideMarks();
        SetCardBacks();
    }

    /// <summary>The main hand always shows its faces. The others show only those that are held.</summary>
    public virtual void OnCardHeld(int index, bool held)
    {
        SetHeldIndicator(index, held);
        if (Hand.Index == 0)
            return;

        if (held)
            SetCardSprite(index, Hand.CardAt(index));
        else
            SetCardBack(index);
    }

    public void SetHeldIndicator(int index, bool shown)
    {
        if (HeldIndicators.Count > 0)
            HeldIndicators[index].Active = shown;
    }

    public virtual void SetCardSprite(int index, Card card) =>
        SwipeableCardsArea.SetSpriteForCard(index, CardSpriteBinding.Current.GetCardSprite(card, UsesMiniCards));

    public void SetCardBack(int index) => SwipeableCardsArea.SetCardBack(index);

    public virtual void SetCardBacks() => SwipeableCardsArea.SetCardBacks();

    public virtual void SetHandEnabled(bool enable)
    {
        for (var index = 0; index < SwipeableCardsArea.Cards.Count; index++)
            SwipeableCardsArea.SetCardEnabled(index, enable);
    }

    public void EnableHolding(bool canHold) => SwipeableCardsArea.SetSwipingEnabled(canHold);

    public virtual void ShowEvaluation(EvalType eval) => HandIndicator?.Show(
        MultiLineHandIndicatorEval ? EvalLabels.GetMultiLineHandLabel(eval) : EvalLabels.GetHandLabel(eval),
        Hand.Win, eval, Hand.GetMultiplier(BetManager.Current.IsBetMax));

    public void HideEvaluation() => HandIndicator?.Hide();

    public virtual void BetChanged(int bet, bool splitBet) => BetIndicator?.SetBet(bet, splitBet);

    protected override void OnCreated() => HideMarks();

    // Every face the hand can be dealt is painted at its cards' size before a deal needs it, on other threads, and again
    // at a new window size: a deal that met each face first, as a hundred hands dealt at once do, painted it in its frame.
    protected override void OnFirstFrame()
    {
        PaintFacesAhead();
        WhileAlive(Screen.Resized, PaintFacesAhead);
    }

    void PaintFacesAhead()
    {
        if (CardSpriteBinding.Instance is not { } binding || SwipeableCardsArea.Cards is not [var first, ..])
            return;
        foreach (var face in binding.AllSprites(UsesMiniCards))
            first.Image.PaintAhead(face);
    }

    protected override void OnEnabled() => WhileEnabled(SwipeableCardsArea.OnHoldStateChanged, OnHoldStateChanged);

    protected virtual void OnHoldStateChanged(int index, bool held)
    {
        AudioController.Get<GameAudio>()?.PlayHold();
        Dealer.Current.HoldCard(index, held);
        HideEvaluation();
    }

    void HideMarks()
    {
        foreach (var marker in HeldIndicators)
            marker.Active = false;
        HideEvaluation();
    }
}
