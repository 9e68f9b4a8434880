using Quorvex.Game.Poker.Picking;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker;

// The first five cards of a game.
public partial class Dealer
{
    const float DealStartSeconds = 0.1f;

    /// <summary>
    /// Raised as a deal begins, once the hands are reset and the main hand's pack is the one it deals from, before the
    /// dealer first looks at that pack.
    /// </summary>
    public static Signal<Dealer> DealBegins { get; } = new();

    public void Deal()
    {
        // Before any step of the deal, which a variant may begin by taking a chance.
        Choices.BeginGame();
        DealBegins.Raise(this);
        ActiveGameRoutine = Run(DealHands());
    }

    public virtual void DealInstantly()
    {
        InstantDeal = true;
        if (!IsBusy)
            Deal();
    }

    protected virtual IEnumerable<Wait> DealHands()
    {
        var picked = resumed?.Cards ?? Pick.Instance?.GetPickedCards() ?? [];
        if (resumed is { Pack: { } coming } && !MainHand.ArrangePack([.. picked.Select(card => card.Eval), .. coming]))
            Log.Warning("The kept order of the main hand's pack does not match its cards; the deal goes on from its own");
        OnDealStarting();
        yield return Wait.Seconds(DealStartSeconds);
        for (var index = 0; index < MainHand.Cards.Length; index++)
        {
            yield return Wait.For(TimeUntilNextCard());
            yield return Wait.For(BeforeCardDealt(index));
            yield return Wait.For(DealMainHandCard(index, index < picked.Length ? picked[index] : null));
        }

        yield return Wait.For(WaitForDealToComplete());
        OnDealHandComplete();
        if (MainHand.Eval == PaytableController.InPlay.TopAward)
        {
            // A kept game is dealt again by now, and a top award holds nothing of it: whichever way a table pays it, the
            // next game must take its bet and deal afresh.
            resumed = null;
            HandleDealtTopAward();
            yield break;
        }

        CopyMainHandDealToOtherHands(inBackground: true, playAudio: true);
        HoldResumed();
        yield return Wait.For(AfterDealWait());
        StateComplete();
    }

    /// <summary>Before the first pause of a deal, once the hands are reset.</summary>
    protected virtual void OnDealStarting()
    {
    }

    /// <summary>After the pause before the main hand's card at <paramref name="index"/>, just before it is dealt.</summary>
    protected virtual IEnumerable<Wait> BeforeCardDealt(int index) => [];

    /// <summary>The main hand's card at <paramref name="index"/>: the picked one where a pick or a kept game names it.</summary>
    protected virtual IEnumerable<Wait> DealMainHandCard(int index, Card? picked)
    {
        if (picked is not null)
            MainHand.DealSpecificCard(index, picked, playAudio: PlayDealCardSound());
        else
            MainHand.DealCard(index, playAudio: !InstantDeal && PlayDealCardSound());
        return [];
    }

    protected virtual bool PlayDealCardSound() => true;

    protected virtual IEnumerable<Wait> WaitForDealToComplete() => [];

    /// <summary>Holds a kept game's places through the main hand's row, as the player's presses did.</summary>
    protected void HoldResumed()
    {
        if (resumed is not { Held: var held })
            return;
        resumed = null;
        var row = MainHand.Interface.SwipeableCardsArea;
        for (var index = 0; index < held.Length && index < MainHand.Cards.Length; index++)
        {
            if (held[index])
                row.NotifyHoldStateChange(index);
        }
    }

    protected virtual IEnumerable<Wait> AfterDealWait() => TimeUntilNextCard();

    protected virtual void OnDealHandComplete()
    {
        MainHand.Evaluate();
        DisplayDealHandEval();
    }

    protected virtual void DisplayDealHandEval()
    {
        ClearHandEvalDisplay();
        if (DealHandLabel is null)
            return;

        DealHandLabel.Text = EvalLabels.GetHandLabel(MainHand.Eval);
        if (DealHandLabel.Text.Length > 0)
            Sounds?.PlayDealtWinningHand();
        else
            Sounds?.PlayLooser();
    }

    /// <summary>Nothing can better the hand, so every hand keeps it and is paid without a draw.</summary>
    protected virtual void HandleDealtTopAward()
    {
        Sounds?.PlayTopAward();
        CopyMainHandDealToOtherHands(inBackground: false, playAudio: false);
        for (var index = 0; index < MainHand.Cards.Length; index++)
            HoldCard(index, true);
        for (var i = 1; i < HandsBet; i++)
            Hands[i].Evaluate();

        EndRoutine();
        if (StateManager.Current.BeginState<Rollup>() is { } rollup)
            rollup.SkipRollup();
        else
            Log.Error("State not returned.");
    }

    /// <summary>Each other hand with a bet takes the same cards from its own pack. In the background they stay face down.</summary>
    protected void CopyMainHandDealToOtherHands(bool inBackground, bool playAudio)
    {
        for (var i = 1; i < HandsBet; i++)
        {
            for (var index = 0; index < MainHand.Cards.Length; index++)
            {
                var card = MainHand.CardAt(index);
                var copy = inBackground
                    ? Hands[i].DealSpecificCardInBackground(index, card)
                    : Hands[i].DealSpecificCard(index, card, playAudio);
                copy.Hold(card.Held);
            }
        }
    }
}
