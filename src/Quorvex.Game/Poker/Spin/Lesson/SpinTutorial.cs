using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Spin;

namespace Quorvex.Game.Poker.Spin.Lesson;

/// <summary>
/// The spin screen's lesson: two scripted hands on the real reels, whose cards it chooses. Deal three aces, hold them and
/// draw the fourth; deal two jacks, hold them and draw the third; then an end screen whose button pays the lesson's
/// award. It takes no bet and adds no XP, and so says none was earned. It starts on its first frame once the screen wakes its object.
/// </summary>
public sealed class SpinTutorial : Tutorial
{
    public const int TutorialDenom = 5;

    const string ScreenName = "UI";
    const float MeterSeconds = 2.6f;
    const float EndScreenDelay = 3;

    /// <summary>The text of each step, in order.</summary>
    public static IReadOnlyList<string> TutorialStrings { get; } =
    [
        "CLICK DEAL TO DEAL 5 CARDS",
        "TAP TO HOLD CARDS AND DRAW THE BEST HAND",
        "TAP TO HOLD CARDS AND DRAW THE BEST HAND",
        "4 OF A KIND! PLAY ANOTHER HAND!",
        "HOLD THE JACKS AND GO FOR A 3 OF A KIND!",
        "HOLD THE JACKS AND GO FOR A 3 OF A KIND!",
        "YOU GOT IT! YOU WON CREDITS!",
    ];

    readonly bool[] holds = new bool[SpinGrid.Columns];
    readonly List<IDisposable> listening = [];
    Card[] activeDemoHand = [];
    Card[][] activeDemoDraw = [];
    bool secondHand;
    bool dealing;
    bool isSpinning;
    bool complete;
    bool validHolds;
    bool isHolding;

    /// <summary>The lesson placed on the screen, while it runs.</summary>
    public static SpinTutorial? Instance { get; private set; }

    /// <summary>From the lesson's start until its first draw: the spin hand deals with deal spins outside a deal.</summary>
    public static bool TutorialDealStateActive => Instance is { dealing: true };

    public required Label TutorialText { get; init; }

    public Node? MoreGamesIndicator { get; init; }

    /// <summary>Seven sets of hints, one a step. Those of the two hold steps are one a column, null where no card is to be held.</summary>
    public required IReadOnlyList<IReadOnlyList<Node?>> PhaseImages { get; init; }

    public required Button DealButton { get; init; }

    public required Button DrawButton { get; init; }

    public required Node Queen { get; init; }

    public required Node EndScreen { get; init; }

    public required Button EndTutorialButton { get; init; }

    /// <summary>Loaded at the start when the paytable in play has no row for four aces, which the first hand pays.</summary>
    public FamilyType LessonGameType { get; init; } = FamilyType.DoubleDoubleBonus;

    /// <summary>The next step to enter.</summary>
    public int TutorialIndex { get; private set; }

    public bool IsComplete => complete;

    /// <summary>While its cards can be held, the hand waits for these columns held and no others.</summary>
    public bool IsHolding => isHolding;

    public IReadOnlyList<int> HoldsAsked => secondHand ? SpinLessonCards.SecondHolds : SpinLessonCards.FirstHolds;

    static SpinHand Hand => Dealer.Current.MainHand as SpinHand ?? throw new InvalidOperationException("The spin lesson needs a spin hand.");

    static SpinHandInterface View => Hand.Interface as SpinHandInterface ?? throw new InvalidOperationException("The spin lesson needs a spin hand's view.");

    static SpinAudio? Sounds => AudioController.Get<SpinAudio>();

    /// <summary>It starts on its own first frame.</summary>
    public override void StartTutorial()
    {
    }

    public void SetTutorialState(int index, bool incrementIndex)
    {
        if (index is < 0 or >= 7)
        {
            Log.Error("Not a valid index.");
            return;
        }
        EnterStep(index);
        if (index == TutorialStrings.Count - 1)
            PayThreeOfAKind();
        for (var step = 0; step < PhaseImages.Count - 1; step++)
            Show(PhaseImages[step], false);
        TutorialText.Text = TutorialStrings[index];
        Show(PhaseImages[index], true);
        if (incrementIndex)
            TutorialIndex++;
    }

    public void DealPressed()
    {
        if (complete)
            return;
        if (isSpinning)
        {
            Hand.StopSpinning();
            return;
        }
        View.StopPaylineCycle();
        View.HideEvaluation();
        View.HidePaylines();
        // The list of winning lines empties for the new hand, as a table's deal empties it.
        Hand.ClearWinInfos();
        View.ShowAllWinningLines();
        isSpinning = true;
        GameInterface.Current.ResetWin();
        ResetHolds();
        DealSpecificCards();
        Sounds?.PlayDealSpin();
        Run(CompleteDeal());
        ResetHolds();
        ShowMiddleRows();
    }

    public void DrawPressed()
    {
        if (complete || (isHolding && !validHolds))
            return;
        if (isSpinning)
        {
            Hand.StopSpinning();
            return;
        }
        if (!isHolding)
            return;
        isSpinning = true;
        EnableHolds(false);
        StopListening();
        dealing = false;
        SetTutorialState(TutorialIndex, true);
        Sounds?.PlayDrawSpin();
        for (var column = 0; column < SpinGrid.Columns; column++)
        {
            if (Hand.Cards[column] is not { Held: true })
                Hand.DealSpecificCard(column, activeDemoDraw[column], playAudio: true);
        }
        Run(CompleteDraw());
    }

    /// <summary>The end screen's button: the screen is handed back at rest with a fresh pack, and the award is paid.</summary>
    public void EndTutorial()
    {
        if (!EndScreen.Active)
            return;
        EndScreen.Active = false;
        Queen.Active = false;
        ResetHolds();
        ShowMiddleRows();
        EnableHolds(true);
        MoreGamesIndicator?.Active = true;

        View.StopPaylineCycle();
        View.HideEvaluation();
        Hand.ClearWinInfos();
        Hand.SetNewPack();
        Hand.ResetPackOnReset = true;

        StateManager.Current.BeginState<Idle>();
        if (Stage.Find(ScreenName)?.Get<GameInterface>() is { } screen)
            screen.DeactivateTutorial();
        CreditManager.AddCoins(AppConstants.TutorialAward);
        PromoManager.Instance?.ShowFirstTimeBuyerPromo();
        Destroy();
    }

    protected override void OnCreated()
    {
        WhileAlive(DealButton.Clicked, DealPressed);
        WhileAlive(DrawButton.Clicked, DrawPressed);
        WhileAlive(EndTutorialButton.Clicked, EndTutorial);
        AppAudio.PlayLobbyBackgroundMusic(false);
        Queen.Active = true;
    }

    protected override void OnEnabled() => Instance = this;

    protected override void OnDisabled()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnDestroyed()
    {
        OnDisabled();
        StopListening();
    }

    // Every lesson starts at its first step with its first hand, whatever an earlier one on this screen left.
    protected override void OnFirstFrame()
    {
        (TutorialIndex, activeDemoHand, activeDemoDraw, secondHand, complete) = (0, SpinLessonCards.FirstDeal, SpinLessonCards.FirstDraw, false, false);
        if (PaytableController.InPlay.GetItem(EvalType.FourAces) is null)
            PaytableController.Current.LoadGameType(LessonGameType);
        dealing = true;
        EndScreen.Active = false;
        MoreGamesIndicator?.Active = false;
        SwapDealDrawButtons(true, false);
        // Its first deal spins while the table is still at rest: a new bet or denomination would deal the hand afresh under it.
        foreach (var key in GameInterface.Current.BetBtns)
            key.SetInteractable(false);
        GameInterface.Current.BetDenomBtn?.SetInteractable(false);
        SetTutorialState(TutorialIndex, true);
    }

    void EnterStep(int index)
    {
        switch (index)
        {
            case 1:
                SwapDealDrawButtons(false, false);
                break;
            case 2:
                activeDemoDraw = SpinLessonCards.FirstDraw;
                break;
            case 3:
                PayFourAces();
                break;
            case 4:
                SwapDealDrawButtons(false, false);
                AskToHold(true);
                activeDemoDraw = SpinLessonCards.SecondDraw;
                break;
        }
    }

    static int MaxBetPay(EvalType eval)
    {
        var paytable = PaytableController.InPlay;
        if (paytable.GetItem(eval) is null)
            Log.Error($"The paytable {paytable.Family} has no {eval} row.");
        return paytable.GetMaxBetPay(eval) / TutorialDenom;
    }

    void PayFourAces()
    {
        var win = MaxBetPay(EvalType.FourAces);
        // Between the two hands there is nothing to hold or draw: the draw key and the bar's ask go quiet until the deal
        // key takes the draw key's place, and the ask comes back with the second hand's holds.
        DrawButton.Interactable = false;
        AskToHold(false);
        CreditManager.AddCredits(win);
        Sounds?.PlayRollup(MeterSeconds);
        Hand.EvaluateGrid();
        View.ShowAllWinningLines();
        GameInterface.Current.Rollup(win, CreditManager.GetRollupLength(win), () =>
        {
            View.CycleWinningPayLines();
            SwapDealDrawButtons(true, false);
            (activeDemoHand, secondHand) = (SpinLessonCards.SecondDeal, true);
        });
    }

    void PayThreeOfAKind()
    {
        var win = MaxBetPay(EvalType.ThreeKind);
        complete = true;
        Hand.EvaluateGrid();
        View.ShowAllWinningLines();
        // Nothing is left to hold or draw: the bar's ask and the draw key go quiet under the end screen.
        DrawButton.Interactable = false;
        AskToHold(false);
        CreditManager.AddCredits(win);
        GameInterface.Current.Rollup(win, CreditManager.GetRollupLength(win), () =>
        {
            View.CycleWinningPayLines();
            After(EndScreenDelay, () => EndScreen.Active = true);
        });
    }

    /// <summary>Shows or hides the bar's ask to hold and draw, which otherwise follows the hold the lesson stays in.</summary>
    static void AskToHold(bool shown)
    {
        foreach (var ask in Stage.FindAll<DrawText>(includeInactive: true))
            ask.Node.Active = shown;
    }

    void DealSpecificCards()
    {
        for (var column = 0; column < SpinGrid.Columns; column++)
        {
            if (Hand.Cards[column] is not { Held: true })
                Hand.DealSpecificCard(column, activeDemoHand[column], playAudio: true);
        }
    }

    IEnumerable<Wait> CompleteDeal()
    {
        yield return Wait.While(() => Dealer.Current.Hands.Any(hand => hand.Interface is SpinHandInterface { IsSpinning: true }));
        SetTutorialState(TutorialIndex, true);
        StopListening();
        listening.Add(View.SwipeableCardsArea.OnHoldStateChanged.Subscribe(CheckHolds));
        EnableHolds(true);
        StateManager.Current.BeginState<Hold>();
        isSpinning = false;
    }

    IEnumerable<Wait> CompleteDraw()
    {
        yield return Wait.While(() => View.IsSpinning);
        isSpinning = false;
        SetTutorialState(TutorialIndex, true);
        Sounds?.StopSpin();
    }

    void CheckHolds(int column, bool held)
    {
        holds[column] = held;
        var wanted = secondHand ? SpinLessonCards.SecondHolds : SpinLessonCards.FirstHolds;
        validHolds = Enumerable.Range(0, SpinGrid.Columns).All(index => holds[index] == wanted.Contains(index));
        var hints = PhaseImages[secondHand ? 4 : 1];
        if (hints.ElementAtOrDefault(column) is { } hint)
            hint.Active = !held;
    }

    // A card's look only says whether it may be held: the row takes presses while holding is on, and the table's Hold,
    // in which the lesson draws and pays, leaves it on. A column let go after its draw would leave the grid without a card.
    void EnableHolds(bool on)
    {
        (validHolds, isHolding) = (on ? false : validHolds, on);
        for (var column = 0; column < SpinGrid.Columns; column++)
            View.SwipeableCardsArea.SetCardEnabled(column, on);
        View.EnableHolding(on);
    }

    void ResetHolds()
    {
        Array.Clear(holds);
        for (var column = 0; column < SpinGrid.Columns; column++)
        {
            if (Hand.Cards[column] is not null)
                Hand.HoldCard(column, false);
        }
    }

    static void ShowMiddleRows()
    {
        foreach (var reel in View.Reels)
            reel.ShowMiddleReel();
    }

    void SwapDealDrawButtons(bool state, bool both)
    {
        DealButton.Active = DealButton.Interactable = state;
        DrawButton.Active = DrawButton.Interactable = both ? state : !state;
    }

    void StopListening()
    {
        foreach (var subscription in listening)
            subscription.Dispose();
        listening.Clear();
    }

    static void Show(IReadOnlyList<Node?> images, bool shown)
    {
        foreach (var image in images.OfType<Node>())
            image.Active = shown;
    }
}
