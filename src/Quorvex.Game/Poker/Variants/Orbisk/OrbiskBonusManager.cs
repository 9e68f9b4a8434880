using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Shell.Audio;
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>
/// The bonus round: a hand with four cards of one rank at the maximum bet stops the draw until the player spins the wheel.
/// The wheel slides in, turns to a prize already drawn, and slides out, and the draw goes on.
/// </summary>
public sealed class OrbiskBonusManager : Singleton<OrbiskBonusManager>
{
    const float SlideSeconds = 2;
    const float SpinDelaySeconds = 1;
    const float PauseAfterSpinSeconds = 2;

    static readonly EvalType[] PlainTriggers = [FourKind, FourAces, Four234s, Four5thruKs, Four234s_A234Kicker, FourAces_234Kicker, Four2thru10s];

    static readonly EvalType[] WildTriggers =
        [FourWilds, FourTwos_AceKicker, FiveKind_1Deuce, FourKind_NoWild, FiveKind_Aces, FiveKind_3thru5s, FiveKind_6thruKs];

    /// <summary>From a hand's trigger until the wheel has slid out again. The draw waits on it.</summary>
    public static bool BonusRoundActive => Instance?.RoundActive ?? false;

    public required OrbiskWheel Wheel { get; init; }

    /// <summary>The panel that holds the wheel; it rests below the screen.</summary>
    public required Node BonusContainer { get; init; }

    /// <summary>Where the panel stands while the wheel spins; only its height counts.</summary>
    public required Node BonusContainerYTarget { get; init; }

    /// <summary>The flashing prompts, each with its own spin button.</summary>
    public required IReadOnlyList<OrbiskFlash> BonusPrompts { get; init; }

    public int CurrentSpinHandIndex { get; private set; }

    public bool RoundActive { get; private set; }

    public static bool BonusEnabled => BetManager.Instance?.IsBetMax ?? false;

    /// <summary>Four cards of one rank, wild cards counted as themselves.</summary>
    public static bool HandActivatesBonus(Hand hand) =>
        hand.Cards.All(card => card is not null) && PokerEvaluator.EvaluateSpecific(Card.Codes(hand.GetCards()), [], FourKind);

    /// <summary>Whether a row of the active paytable can hold a hand that spins the wheel.</summary>
    public static bool IsPotentialBonusEval(EvalType eval) => PaytableController.Active is { } paytable && (paytable.IsWild
        ? WildTriggers.Contains(eval) || (eval == FourKind && paytable.Family is Family.F10SF0 or Family.F1810SF0)
        : PlainTriggers.Contains(eval));

    static WheelAudio? Audio => AudioController.Get<WheelAudio>();

    bool spinPending;

    /// <summary>Below the screen's lower edge.</summary>
    float RestingY => Screen.Canvas.Min.Y - BonusContainer.Size.Y / 2;

    public void ActivateBonusRound(int index)
    {
        (CurrentSpinHandIndex, RoundActive, spinPending) = (index, true, true);
        GetHandInterface(index)?.EnableSpinButton();
        SetBonusPromptsEnabled(true);
        Audio?.PlayIdleBonus();
    }

    /// <summary>Every spin button calls it; only a pending round answers.</summary>
    public void OnSpinButtonPressed()
    {
        if (!spinPending)
            return;
        spinPending = false;
        OnSpinButtonPressed(CurrentSpinHandIndex);
        GetHandInterface(CurrentSpinHandIndex)?.SpinButton?.SetActive(false);
    }

    public void OnSpinButtonPressed(int index)
    {
        Audio?.StopIdleBonus();
        SetBonusPromptsEnabled(false);
        SlideTo(BonusContainerYTarget.CanvasPosition.Y).Then(() => SpinWheel(index));
    }

    public void SpinWheel(int index)
    {
        var drawn = Dealer.Current.Choices.Take(static () => WheelWeights.GetRandomSegment()?.Index ?? -1);
        if (WheelWeights.WheelWins.ElementAtOrDefault(drawn) is not { } segment)
            return;
        GetHandInterface(index)?.ShowWheelWinnings(segment.WinValue);
        Wheel.SpinWithDelay(segment.Index, SpinDelaySeconds);
        OrbiskDealer.Instance?.SetWheelWins(index, segment.WinValue);
    }

    public static OrbiskHandInterface? GetHandInterface(int index) => Dealer.Current.Hands[index].Interface as OrbiskHandInterface;

    public void SetBonusPromptsEnabled(bool enabled)
    {
        foreach (var prompt in BonusPrompts)
            prompt.Node.Get<OrbiskSpinButton>()?.SetActive(enabled);
    }

    protected override void OnCreated()
    {
        BonusContainer.CanvasPosition = BonusContainer.CanvasPosition with { Y = RestingY };
        SetBonusPromptsEnabled(false);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Wheel.OnSpinStart, () => Audio?.PlayWheelSpinning());
        WhileEnabled(Wheel.OnSpinComplete, OnSpinComplete);
    }

    Tween SlideTo(float canvasY) =>
        BonusContainer.MoveTo(BonusContainer.PositionAt(BonusContainer.CanvasPosition with { Y = canvasY }), SlideSeconds);

    void OnSpinComplete()
    {
        Audio?.PlayWheelStop();
        After(PauseAfterSpinSeconds, () => SlideTo(RestingY).Then(() =>
        {
            Wheel.ResetWheel();
            RoundActive = false;
        }));
    }
}
