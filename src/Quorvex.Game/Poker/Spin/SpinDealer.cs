using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Spin;

/// <summary>Deals spin hands: all the reels of a hand start together, and every hand with a bet draws at once.</summary>
public class SpinDealer : Dealer
{
    IReadOnlyList<SpinHandInterface>? views;

    public static SpinDealer? SpinInstance => Instance as SpinDealer;

    /// <summary>Whether the columns start without the pause between cards.</summary>
    public bool ReelsStartAtSameTime { get; init; } = true;

    public bool InstantSpin => InstantDeal || GameInterface.IsTurbo;

    public override int HandsBet => BetManager.Current.GetActiveHands();

    // Asked in every frame of a spin, so kept rather than gathered each time.
    IReadOnlyList<SpinHandInterface> Views => views is { Count: > 0 } ? views : views = [.. Hands.Select(hand => hand.Interface).OfType<SpinHandInterface>()];

    public override void DealInstantly()
    {
        base.DealInstantly();
        StopAllReels();
    }

    public override void DrawInstantly()
    {
        StopAllReels();
        base.DrawInstantly();
    }

    protected override IEnumerable<Wait> DealHands()
    {
        foreach (var view in Views)
            view.SetCardBacks();
        foreach (var wait in base.DealHands())
            yield return wait;
    }

    protected override IEnumerable<Wait> TimeUntilNextCard() => ReelsStartAtSameTime ? [] : base.TimeUntilNextCard();

    // A frame's pause lets everything that follows the state hear of the draw before its first card leaves the pack.
    protected override IEnumerable<Wait> DrawStartDelay() => ReelsStartAtSameTime ? [Wait.Frame] : base.DrawStartDelay();

    protected override IEnumerable<Wait> WaitForDealToComplete()
    {
        yield return Wait.While(() => AnySpinning());
    }

    protected override IEnumerable<Wait> WaitForHandDraw() => [];

    protected override void OnHandDrawn(Hand hand)
    {
    }

    protected override IEnumerable<Wait> WaitForDrawToComplete()
    {
        yield return Wait.While(() => AnySpinning() || HandsDrawn != HandsBet);
    }

    protected override IEnumerable<Wait> OnDrawComplete()
    {
        for (var i = 0; i < HandsBet; i++)
            Hands[i].Evaluate();
        return [];
    }

    /// <summary>
    /// Every column is held, so every row and every line of every hand with a bet is the dealt hand. No draw will clear
    /// the dealt hand's name, which shares its place with the lines' results, so it goes now.
    /// </summary>
    protected override void HandleDealtTopAward()
    {
        ClearHandEvalDisplay();
        Sounds?.PlayTopAward();
        CopyMainHandDealToOtherHands(inBackground: false, playAudio: false);
        HoldEveryColumn();
        foreach (var hand in SpinHands)
            hand.OnEvaluateDealtTopAward();
        JumpToRollup();
    }

    protected override void BetChanged()
    {
        var active = BetManager.Current.GetActiveHands();
        foreach (var (index, hand) in Hands.Index())
        {
            hand.Reset();
            hand.SetEnabled(index < active);
        }
        ClearHandEvalDisplay();
    }

    protected IEnumerable<SpinHand> SpinHands => Hands.Take(HandsBet).Cast<SpinHand>();

    protected void HoldEveryColumn()
    {
        for (var index = 0; index < MainHand.Cards.Length; index++)
            HoldCard(index, true);
    }

    /// <summary>Pays at once: the count-up of a dealt top award is skipped.</summary>
    protected void JumpToRollup()
    {
        EndRoutine();
        if (StateManager.Current.BeginState<Rollup>() is { } rollup)
            rollup.SkipRollup();
        else
            Log.Error("State not returned.");
    }

    bool AnySpinning()
    {
        foreach (var view in Views)
        {
            if (view.IsSpinning)
                return true;
        }
        return false;
    }

    void StopAllReels()
    {
        foreach (var view in Views)
            view.StopSpinningInstantly();
    }
}
