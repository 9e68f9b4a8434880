using Quorvex.Game.Analytics;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Adviser;

/// <summary>
/// The title game's lesson on three hands. The other two hands mirror the main hand's holds and finish their own
/// cards; winning hands earn badges for their next game, and the lesson ends by queuing the real multipliers 4, 2 and 2.
/// </summary>
public sealed partial class QVTutorial : QuillonTutorial
{
    public const float RollUpTimeOne = 3;
    public const float RollUpTimeTwo = 2;

    /// <summary>The lesson's meter counts credits of this many coins, whatever the player's denomination.</summary>
    public const int TutorialDenom = 5;

    const int DealCredits = 30;

    /// <summary>The multipliers of the second win's terms: jacks on the second and third hands, three jacks on the first.</summary>
    static readonly int[] TutorialMultipliers = [4, 4, 2];

    static readonly int[] RealMultipliers = [4, 2, 2];

    // 0 while the first hand is played, 1 from the first roll-up on.
    static int round;

    public required IReadOnlyList<TutorialHandMultiplier> Multipliers { get; init; }

    public Node? MoreGamesIndicator { get; init; }

    /// <summary>Makes one badge; it is placed where the hand's next-game badge goes.</summary>
    public required Func<Image> MultiplierTemplate { get; init; }

    /// <summary>The 2X badge, then the 4X badge.</summary>
    public required IReadOnlyList<Sprite> MultiplierSprites { get; init; }

    public required IReadOnlyList<Image> HandTwo { get; init; }

    public required IReadOnlyList<Image> HandThree { get; init; }

    public required Node DealIndicatorOne { get; init; }

    public required Node DealIndicatorTwo { get; init; }

    /// <summary>One for each hand, shown as that hand's first draw completes.</summary>
    public required IReadOnlyList<Node> DrawIndicatorsOne { get; init; }

    public required IReadOnlyList<Node> DrawIndicatorsTwo { get; init; }

    public required CreditLabelCreditCounter CreditsMetre { get; init; }

    /// <summary>Four aces on the first hand and three of a kind on the others.</summary>
    public static long WinOne => Pay(EvalType.ThreeKind) + Pay(EvalType.ThreeKind) + Pay(EvalType.FourAces);

    /// <summary>Jacks or better on the other hands at 4X, and three jacks on the first at 2X.</summary>
    public static long WinTwo =>
        Pay(EvalType.JacksBetter) * TutorialMultipliers[0]
        + Pay(EvalType.JacksBetter) * TutorialMultipliers[1]
        + Pay(EvalType.ThreeKind) * TutorialMultipliers[2];

    IReadOnlyList<IReadOnlyList<Image>> OtherHands => [HandTwo, HandThree];

    public override void StartTutorial()
    {
        base.StartTutorial();
        round = 0;
        DestroyCurrentMultipliers();
        DestroyNextMultipliers();
        EnableDrawIndicatorsOne(false);
        EnableDrawIndicatorsTwo(false);
        DisableDealIndicators();
        foreach (var image in HandTwo.Concat(HandThree))
            image.Sprite = CardBack;
    }

    public override void DealStep1()
    {
        AppAudio.PlayClick();
        TakeBet(DealCredits);
        DealButton1.Active = false;
        Tallyx.LogTutorialStep("Deal Step", TutorialName);
        Run(FirstDeal());
    }

    public override void HoldCard(int index)
    {
        if (TryHoldCard(index))
            HoldCardsOnSecondaryHands(index);
        if (index != 1)
            DisableDealIndicators();
    }

    /// <summary>Shows the held card on the other hands before their draw, as the real game mirrors holds.</summary>
    public void HoldCardsOnSecondaryHands(int index)
    {
        if ((round, index) is (0, 2) or (1, 3) or (1, 4))
            return;
        var sets = round == 1 ? LessonCards.OtherHandsSecondDraw : LessonCards.OtherHandsFirstDraw;
        foreach (var (hand, cards) in OtherHands.Zip(sets))
            hand[index].Sprite = SpriteOf(cards[index]);
    }

    public override void DrawStep2()
    {
        DealIndicatorOne.Active = false;
        AppAudio.PlayClick();
        TurnDown(0, 2);
        DrawButtonStep2.Interactable = false;
        DealArrow.Active = false;
        Run(FirstDraw());
    }

    public override void DealStep3()
    {
        TakeBet(DealCredits);
        EnableDrawIndicatorsOne(false);
        DestroyCurrentMultipliers();
        NextBecomesCurrentMultipliers();
        RestoreCardBacksOfSecondaryHands();
        AppAudio.PlayClick();
        StartSecondDeal();
        DealButtonStep3.Active = false;
        Run(SecondDeal());
    }

    public override void DrawStep3()
    {
        DealIndicatorTwo.Active = false;
        AppAudio.PlayClick();
        StartSecondDraw();
        Run(SecondDraw());
    }

    public void NextBecomesCurrentMultipliers()
    {
        foreach (var hand in Multipliers)
            hand.NextBecomesCurrentMultiplier();
    }

    public void DestroyCurrentMultipliers()
    {
        foreach (var hand in Multipliers)
            hand.DestroyCurrent();
    }

    public void DestroyNextMultipliers()
    {
        foreach (var hand in Multipliers)
        {
            hand.DestroyNext();
            hand.NextHandLabel.Active = false;
        }
    }

    /// <summary>Gives the main hands of the real game their first multipliers, once the lesson is over.</summary>
    public static void CreateRealMultipliers()
    {
        foreach (var (hand, multiplier) in Dealer.Current.Hands.Zip(RealMultipliers))
            hand.Node.Get<QVMultiplierQueue>()?.QueueMultipliers([multiplier]);
    }

    public void EnableDrawIndicatorsOne(bool shown) => Show(DrawIndicatorsOne, shown);

    public void EnableDrawIndicatorsTwo(bool shown) => Show(DrawIndicatorsTwo, shown);

    public void DisableDealIndicators() => DealIndicatorOne.Active = DealIndicatorTwo.Active = false;

    public void ShowMoreGamesIndicator() => MoreGamesIndicator?.Active = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AppAudio.PlayLobbyBackgroundMusic(false);
        UpdateCredits();
    }

    protected override void OnFirstDealShown() => DealIndicatorOne.Active = true;

    protected override void OnSecondDealShown() => DealIndicatorTwo.Active = true;

    static long Pay(EvalType eval)
    {
        var paytable = PaytableController.Active;
        if (paytable?.GetItem(eval) is { } row)
            return row.MaxBetPay;
        Log.Error($"No PT item found for {eval} in {paytable?.Family}.");
        return 0;
    }

    static Sprite SpriteOf(Card card) => CardSpriteBinding.Current.GetCardSprite(card.Rank, card.Suit);

    static void Show(IEnumerable<Node> nodes, bool shown)
    {
        foreach (var node in nodes)
            node.Active = shown;
    }
}
