using Quorvex.Game.Analytics;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Adviser;

/// <summary>
/// A scripted first game on one hand, played on its own cards over a real game screen with the real wallet: deal, hold
/// three aces and draw the fourth, deal again, hold two jacks and draw the third, collect. Each step's panel holds the
/// only buttons that lead on, and every button hides or locks itself when pressed, so that a second press finds nothing.
/// </summary>
public partial class QuillonTutorial : Tutorial
{
    public const string TutorialName = "default";
    const string StartedKey = "TutorialStarted";
    const string ScreenName = "UI";

    /// <summary>The four panels, in order: deal; hold and draw; the second hand; collect.</summary>
    public required IReadOnlyList<Node> Steps { get; init; }

    public required Label TutorialAwardLabel { get; init; }

    /// <summary>The hold marks, the arrows that point at the cards to hold, and the five cards, from the first card on.</summary>
    public required IReadOnlyList<Node> Holds { get; init; }

    public required IReadOnlyList<Node> Arrows { get; init; }

    public required IReadOnlyList<Image> Cards { get; init; }

    public required Sprite CardBack { get; set; }

    /// <summary>When set, its picture is the card back from the start of the lesson on.</summary>
    public Image? CardBackObj { get; init; }

    public required Label InstructionalText { get; init; }

    /// <summary>Points at the next button to press.</summary>
    public required Node DealArrow { get; init; }

    public required Button DealButton1 { get; init; }

    public required Button DrawButton1 { get; init; }

    /// <summary>Shown once the first hand's holds are complete. It may be the same button as <see cref="DrawButton1"/>.</summary>
    public required Button DrawButtonStep2 { get; init; }

    public required Button DealButtonStep3 { get; init; }

    public required Button DrawButtonStep3 { get; init; }

    public required Button CollectButton { get; init; }

    public required CreditCounter WinCounter { get; init; }

    public required Node CardObjects { get; init; }

    public required Node TableObjects { get; init; }

    /// <summary>Seconds between two dealt cards.</summary>
    public float DealTime { get; init; } = 0.1f;

    public int CurrentStep { get; private set; }

    protected int CardsHeld { get; set; }

    public override void StartTutorial()
    {
        Prefs.SetString(StartedKey, "True");
        CardObjects.Active = TableObjects.Active = true;
        if (CardBackObj?.Sprite is { } back)
            CardBack = back;

        CurrentStep = 0;
        foreach (var (index, panel) in Steps.Index())
            panel.Active = index == 0;
        foreach (var mark in Holds.Concat(Arrows))
            mark.Active = false;

        // A lesson that already ran has hidden its deal buttons and shown its draw buttons.
        DealButton1.Active = DealButtonStep3.Active = true;
        DrawButton1.Active = DrawButtonStep2.Active = DrawButtonStep3.Active = false;
        DrawButtonStep2.Interactable = DrawButtonStep3.Interactable = true;
        Node.Alpha = 1;
        TableObjects.Alpha = 1;

        InstructionalText.Text = "CLICK DEAL TO DEAL 5 CARDS";
        foreach (var card in Cards)
            card.Sprite = CardBack;
        WinCounter.Show(false);
        CollectButton.Interactable = true;
        HandBetNag.Instance?.SetAlpha(0);
        CardsHeld = 0;
    }

    /// <summary>
    /// A lesson's hand takes its bet when the wallet covers it, and is played free when it does not, so that no balance
    /// shown or kept falls below nothing.
    /// </summary>
    protected static void TakeBet(int credits)
    {
        if (CreditManager.VerifyBet(credits))
            CreditManager.DeductCredits(credits);
    }

    readonly List<Routine> steps = [];

    /// <summary>No step's deal, draw or count-up is still going.</summary>
    public override bool IsResting => steps.TrueForAll(step => !step.IsRunning);

    /// <summary>Every sequence of the lesson's steps runs through here, so that the lesson knows when it rests.</summary>
    protected new Routine Run(IEnumerable<Wait> sequence)
    {
        steps.RemoveAll(step => !step.IsRunning);
        var routine = base.Run(sequence);
        steps.Add(routine);
        return routine;
    }

    public virtual void DealStep1()
    {
        TakeBet(1);
        AppAudio.PlayClick();
        DealButton1.Active = false;
        Tallyx.LogTutorialStep("Deal Step", TutorialName);
        Run(FirstDeal());
    }

    /// <summary>Card <paramref name="index"/>'s button. Only a card that an arrow points at can be held, and only once.</summary>
    public virtual void HoldCard(int index) => TryHoldCard(index);

    public virtual void DrawStep2()
    {
        DrawButton1.Active = false;
        AppAudio.PlayClick();
        TurnDown(0, 2);
        DrawButtonStep2.Interactable = false;
        DealArrow.Active = false;
        Run(FirstDraw());
    }

    public virtual void DealStep3()
    {
        TakeBet(1);
        DealButtonStep3.Active = false;
        AppAudio.PlayClick();
        StartSecondDeal();
        Run(SecondDeal());
    }

    /// <summary>The second deal's cards, without the press or the credit that led to it.</summary>
    protected void DealSecondHand() => Run(SecondDeal());

    public virtual void DrawStep3()
    {
        DrawButtonStep3.Active = false;
        AppAudio.PlayClick();
        StartSecondDraw();
        Run(SecondDraw());
    }

    public virtual void CompleteTutorial()
    {
        if (!CollectButton.Interactable)
            return;
        CollectButton.Interactable = false;
        CreditManager.AddCoins(AppConstants.TutorialAward);
        UpdateCredits();
        AppAudio.PlayCollect();
        After(1, OpenOffer);
        HandBetNag.Instance?.SetAlpha(1);
    }

    public void NextStep()
    {
        Steps[CurrentStep].Active = false;
        CurrentStep++;
        Steps[CurrentStep].Active = true;
        Log.Info("Starting tutorial step " + CurrentStep);
    }

    /// <summary>Shows the step's draw button once its holds are complete: three aces, then two jacks.</summary>
    public void CheckAllCardsHeld()
    {
        AppAudio.PlayClick();
        var button = (CurrentStep, CardsHeld) switch
        {
            (1, 3) => DrawButtonStep2,
            (2, 2) => DrawButtonStep3,
            _ => null,
        };
        if (button is null)
            return;
        DealArrow.Active = true;
        button.Active = true;
        CardsHeld = 0;
    }

    /// <summary>Refreshes the game screen's credit meter, which the lesson leaves in view.</summary>
    public static void UpdateCredits()
    {
        if (GameScreen() is { } screen)
            screen.SetCredits();
        else
            Log.Error("cant find the UI to end tutorial");
    }

    public void OpenOffer()
    {
        PromoManager.Instance?.ShowFirstTimeBuyerPromo();
        Node.FadeTo(0, 1.5f);
        TableObjects.FadeTo(0, 1.5f);
        After(1, CloseTutorial);
    }

    public void CloseTutorial()
    {
        if (GameScreen() is not { } screen)
        {
            Log.Error("cant find the UI to end tutorial");
            return;
        }
        TableObjects.Active = false;
        screen.DeactivateTutorial();
        Tallyx.LogTutorialComplete(TutorialName);
    }

    protected override void OnFirstFrame() => TutorialAwardLabel.Text = $"{AppConstants.TutorialAward:N0}";

    protected bool TryHoldCard(int index)
    {
        if (!Arrows[index].Active)
            return false;
        Arrows[index].Active = false;
        Holds[index].Active = true;
        CardsHeld++;
        CheckAllCardsHeld();
        return true;
    }

    protected void StartSecondDeal()
    {
        TurnDown(0, 1, 2, 3, 4);
        foreach (var mark in Holds)
            mark.Active = false;
        WinCounter.Show(false);
        DealArrow.Active = false;
    }

    protected void StartSecondDraw()
    {
        TurnDown(0, 3, 4);
        DealArrow.Active = false;
        DrawButtonStep3.Interactable = false;
    }

    protected void TurnDown(params ReadOnlySpan<int> cards)
    {
        foreach (var index in cards)
            Cards[index].Sprite = CardBack;
    }

    protected void ShowCard(int index, IReadOnlyList<Card> row)
    {
        Cards[index].Sprite = CardSpriteBinding.Current.GetCardSprite(row[index].Rank, row[index].Suit);
        AppAudio.PlayClick();
    }

    /// <summary>Shows the cards of <paramref name="row"/> one after another, the first after <paramref name="firstWait"/>.</summary>
    protected IEnumerable<Wait> Reveal(IReadOnlyList<Card> row, float firstWait, params int[] cards)
    {
        foreach (var (order, index) in cards.Index())
        {
            var pause = order == 0 ? firstWait : DealTime;
            if (pause > 0)
                yield return Wait.Seconds(pause);
            ShowCard(index, row);
        }
    }

    protected IEnumerable<Wait> FirstDeal()
    {
        yield return Wait.For(Reveal(LessonCards.FirstDeal, 0, 0, 1, 2, 3, 4));
        yield return Wait.Seconds(0.2f);
        OnFirstDealShown();
        foreach (var index in (ReadOnlySpan<int>)[1, 3, 4])
            Arrows[index].Active = true;
        InstructionalText.Text = "TAP TO HOLD CARDS AND DRAW THE BEST HAND.";
        DealArrow.Active = false;
        NextStep();
    }

    /// <summary>Between the first deal's last card and the arrows.</summary>
    protected virtual void OnFirstDealShown()
    {
    }

    protected static GameInterface? GameScreen() => Stage.Find(ScreenName)?.Get<GameInterface>();

    IEnumerable<Wait> FirstDraw()
    {
        yield return Wait.For(Reveal(LessonCards.FirstDraw, 0.3f, 0, 2));
        yield return Wait.Seconds(0.2f);
        WinCounter.Show(true);
        WinCounter.SetValue(0);
        WinCounter.TweenToValue(25, 2.6f);
        AudioController.Get<GameAudio>()?.PlayRollup(2.6f);
        InstructionalText.Text = FirstWinText;
        CreditManager.AddCoins(125);
        UpdateCredits();
        Shell.Levels.XPManager.AddXP(1);
        yield return Wait.Seconds(3);
        PointToSecondDeal();
        NextStep();
        Tallyx.LogTutorialStep("4 Aces Step", TutorialName);
    }

    protected IEnumerable<Wait> SecondDeal()
    {
        yield return Wait.For(Reveal(LessonCards.SecondDeal, 0.3f, 0, 1, 2, 3, 4));
        yield return Wait.Seconds(0.2f);
        Arrows[1].Active = Arrows[2].Active = true;
        InstructionalText.Text = SecondDealText;
        OnSecondDealShown();
        Tallyx.LogTutorialStep("Deal Jacks Step", TutorialName);
    }

    protected virtual void OnSecondDealShown()
    {
    }

    protected virtual string FirstWinText => "4 OF A KIND!\nPLAY ANOTHER HAND!";

    protected virtual string SecondDealText => "HOLD THE JACKS AND GO FOR THREE OF A KIND!";

    /// <summary>Three jacks: what the meter counts to in credits of the lesson, over how long, and the coins paid.</summary>
    protected virtual (long Credits, float Seconds, long Coins) SecondWin => (3, 1, 15);

    /// <summary>Once the four aces are paid, the arrow points at what starts the second hand.</summary>
    protected virtual void PointToSecondDeal() => DealArrow.Active = true;

    IEnumerable<Wait> SecondDraw()
    {
        yield return Wait.For(Reveal(LessonCards.SecondDraw, 0.3f, 0, 3, 4));
        yield return Wait.Seconds(1);
        var (credits, seconds, coins) = SecondWin;
        WinCounter.Show(true);
        WinCounter.SetValue(0);
        WinCounter.TweenToValue(credits, seconds);
        AudioController.Get<GameAudio>()?.PlayRollup(seconds);
        InstructionalText.Text = "YOU GOT IT!\nYOU WON CREDITS AND EARNED XP!";
        CreditManager.AddCoins(coins);
        UpdateCredits();
        yield return Wait.Seconds(2);
        Shell.Levels.XPManager.AddXP(1);
        Tallyx.LogTutorialStep("3 Of A Kind Step", TutorialName);
        yield return Wait.Seconds(1);
        InstructionalText.Text = "TUTORIAL COMPLETE! HERE ARE YOUR FREE COINS";
        CardObjects.Active = false;
        NextStep();
    }
}
