using Quorvex.Game.States;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Picking;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Game.Poker.Variants.DMQL;

/// <summary>
/// Deals a DMQL game: the deal's multiplier at any bonus bet, and at the second level a draw multiplier revealed over one
/// position of the main hand's draw.
/// </summary>
public sealed class DMQLDealer : MQLDealer
{
    const int LastCard = Hand.Size - 1;

    int bonusCardIndex;
    bool bonusEligible;

    /// <summary>Set as each deal starts: the main hand's five coming cards make the top award.</summary>
    public bool IsDealtTopAward { get; private set; }

    static DMQLBonusManager Bonus => DMQLBonusManager.Instance ?? throw new InvalidOperationException("No DMQL manager is in the scene.");

    static int BonusBet => BetManager.Current.GetBonusBetForHand(0);

    public override bool IsBonusEligible() => BonusBet > 0;

    public static bool IsDrawBonusEligible() => BonusBet == 2;

    /// <summary>Whether the deal about to start gives the main hand the top award: the picks first, then its pack, in order.</summary>
    public bool PeekMainHandEvalIsTopAward()
    {
        var picked = ResumedCards ?? Pick.Instance?.GetPickedCards() ?? [];
        var pickedCodes = picked.Select(card => card.Eval).ToHashSet();
        var coming = picked.Take(Hand.Size).Select(card => card.Eval)
            .Concat(MainHand.Pack.Cards.Select(card => card.Eval).Where(code => !pickedCodes.Contains(code)))
            .Take(Hand.Size).ToArray();
        var paytable = PaytableController.InPlay;
        return coming.Length == Hand.Size && PokerEvaluator.EvaluateSpecific(coming, [.. paytable.Wilds], paytable.TopAward);
    }

    protected override void OnDealStarting()
    {
        IsDealtTopAward = PeekMainHandEvalIsTopAward();
        bonusCardIndex = IsDealtTopAward ? LastCard : Bonus.SetMultiplierCard();
        Bonus.ResetMultiplier();
        bonusEligible = IsBonusEligible();
    }

    protected override IEnumerable<Wait> BeforeCardDealt(int index)
    {
        if (!bonusEligible || index != bonusCardIndex)
            yield break;
        if (IsDealtTopAward && BonusBet == 2)
            Bonus.OnChosenCardDealtWithTopAward(index);
        else
            Bonus.OnChosenCardDealt(index);
        yield return WaitForBonusToFinishAnimating;
    }

    /// <summary>Unlike MQL's, the draw leaves the deal's display in place until its own multiplier moves it.</summary>
    protected override void OnDrawStarting()
    {
    }

    protected override IEnumerable<Wait> DrawHand(Hand hand) =>
        hand.Index == 0 && IsDrawBonusEligible() ? DrawDMQLHand(hand) : base.DrawHand(hand);

    /// <summary>Walks all five positions, held ones too, and reveals the draw's multiplier at one of them before it is drawn.</summary>
    public IEnumerable<Wait> DrawDMQLHand(Hand hand)
    {
        (IsDrawingHand, HandCardsDrawn) = (true, 0);
        var picked = new Queue<Card>(Pick.Instance?.GetPickedCardsForDraw(hand.Index) ?? []);
        var drawPosition = Bonus.SetMultiplierCard();
        for (var index = 0; index < Hand.Size; index++)
        {
            if (!GameInterface.IsTurbo)
                yield return Wait.For(TimeUntilNextCard());
            if (index == drawPosition)
                yield return Wait.For(RevealDrawMultiplier(index));
            HandCardsDrawn++;
            if (hand.CardAt(index).Held)
                continue;
            if (picked.TryDequeue(out var card))
                hand.DealSpecificCard(index, card, PlayDrawCardSound());
            else
                hand.DealCard(index, !InstantDeal && PlayDrawCardSound());
        }
        HandsDrawn++;
        IsDrawingHand = false;
    }

    public IEnumerable<Wait> RevealDrawMultiplier(int cardIndex)
    {
        Bonus.OnChosenCardDrawn(cardIndex);
        yield return WaitForBonusToFinishAnimating;
    }

    /// <summary>At the second level a dealt top award without a deal multiplier still gets a draw multiplier, on the spot.</summary>
    protected override void HandleDealtTopAward()
    {
        if (BonusBet != 2 || Bonus.Multiplier != 1)
        {
            base.HandleDealtTopAward();
            return;
        }
        Sounds?.PlayTopAward();
        CopyMainHandDealToOtherHands(inBackground: false, playAudio: false);
        for (var index = 0; index < Hand.Size; index++)
            HoldCard(index, true);
        MainHand.Interface.HideEvaluation();
        Bonus.OnChosenCardDrawn(Bonus.SetMultiplierCard());
        ActiveGameRoutine = Run(WaitForDrawMultiAndContinueDealtTopAward());
    }

    IEnumerable<Wait> WaitForDrawMultiAndContinueDealtTopAward()
    {
        yield return WaitForBonusToFinishAnimating;
        foreach (var hand in Hands.Take(HandsBet))
            hand.Evaluate();
        ActiveGameRoutine = null;
        if (StateManager.Current.BeginState<Rollup>() is { } rollup)
            rollup.SkipRollup();
        else
            Log.Error("State not returned.");
    }
}
