/*
 * Leads the player through two rounds as a chain in which each step's signal handler starts the
 * next. OnFirstFrame locks the screen and calls BetStep, then BetButtonStep and PickStep unlock
 * the controls for their turn. OnPickStepComplete decides the draw, and OnStateBegins follows the
 * round until Pick returns, when OnPickStart begins the second round or runs TutorialComplete. The
 * subscriptions of the running step lie in one list, which EndStep must empty before the next step
 * listens. Instance and Draws are static, so they have to be cleared when the lesson goes.
 */
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Platform.Input;
using Quorvex.Rules;

namespace Quorvex.Game.Keno.Lesson;

/// <summary>
/// The lesson of a one-card keno screen: two real rounds, one control at a time, and draws decided so that the first
/// hits 4 of 7 spots and the second 6 of 10. It pays the lesson's award and hands the screen back at a tap.
/// </summary>
public sealed class KenoTutorial : Component
{
    public const int FirstGamePicks = 7;
    public const int FirstGameHits = 4;
    public const int SecondGamePicks = 10;
    public const int SecondGameHits = 6;

    const string TutorialStartedKey = "TutorialStarted";

    /// <summary>
    /// Subscriptions of the running step only; a handler left in here would also answer the signals
    /// of later steps.
    /// </summary>
    readonly List<IDisposable> step = [];
    /// <summary>
    /// The round being taught: 0 until BetStep first raises it, then 1 or 2, which selects the
    /// targets and the texts.
    /// </summary>
    int game;
    KenoGameInterface? gameInterface;

    public static KenoTutorial? Instance { get; private set; }

    public static bool IsActive => Instance is not null;

    /// <summary>The next draw's numbers: empty until a pick step completes; the round takes them and leaves the list empty.</summary>
    public static List<int> Draws { get; } = [];

    public required Node InstructionObj { get; init; }
    public required Label InstructionTxt { get; init; }
    public Node? BetDenomBtn { get; init; }

    int TargetPicks => game == 1 ? FirstGamePicks : SecondGamePicks;
    int TargetHits => game == 1 ? FirstGameHits : SecondGameHits;

    protected override void OnEnabled() => Instance = this;

    protected override void OnDisabled()
    {
        // TutorialComplete may have cleared it already, and a lesson enabled later may own it by
        // now, so only its own reference is removed.
        if (Instance == this)
            Instance = null;
        Draws.Clear();
        EndStep();
    }

    protected override void OnFirstFrame()
    {
        AppAudio.PlayLobbyBackgroundMusic(false);
        StartTutorial();
    }

    /// <summary>Wakes the lesson placed on the screen, even when its object is inactive.</summary>
    public static void EnableTutorial()
    {
        if (Stage.Find<KenoTutorial>(includeInactive: true) is { } lesson)
            lesson.Node.Active = true;
    }

    void StartTutorial()
    {
        // Written at the start, so the key is there even when the lesson is left halfway.
        Prefs.SetString(TutorialStartedKey, "True");
        gameInterface = KenoGameInterface.Current;
        // Everything is locked first, because BetStep then unlocks the one bet button that it asks
        // for.
        SetUIEnabled(false);
        BetStep();
    }

    void SetUIEnabled(bool enabled)
    {
        BetDenomBtn?.Active = enabled;
        if (gameInterface is not { } screen)
            return;
        foreach (var control in (ReadOnlySpan<Node?>)[screen.StartBtn, screen.EraseBtn, screen.QuickPickBtn, screen.MoreGamesBtn, screen.OptionsBtn, screen.SpeedBtn?.Node])
            control?.Interactable = enabled;
        // The hold button keeps its own Interactable flag and tests it on a click, so setting the
        // plain button above is not enough.
        screen.StartButton?.SetInteractable(enabled);
        screen.EnableBetButtons(enabled);
    }

    void ShowInstruction(string text)
    {
        InstructionTxt.Text = text;
        InstructionObj.Active = true;
    }

    void HideInstruction() => InstructionObj.Active = false;

    void BetStep()
    {
        game++;
        if (game == 1)
            BetButtonStep(BetType.BetOne, "Press Bet One to increase your bet.", KenoBetManager.OnBetChanged);
        else
            BetButtonStep(BetType.BetMax, "Press Bet Max to set your bet.", KenoBetManager.OnMaxBetPressed);
    }

    void BetButtonStep(BetType type, string instruction, Signal done)
    {
        // The screen must have a bet button of this type: First throws when there is none.
        var button = gameInterface!.BetBtns.First(bet => bet.BetType == type);
        button.SetInteractable(true);
        ShowInstruction(instruction);
        Listen(done, () =>
        {
            button.SetInteractable(false);
            EndStep();
            PickStep();
        });
    }

    void PickStep()
    {
        ShowInstruction(game == 1
            ? $"Next, mark your spots by either touching the numbers on the board, or using the Quick Pick button. Mark {TargetPicks} spots."
            : $"You can clear the board by touching Erase, or add to your existing picks. Mark {TargetPicks} spots.");
        KenoCardDisplayController.Current.SetNumQuickPicks(TargetPicks);
        SetPickControls();
        Listen(KenoGame.OnActiveCardPicksChanged, OnPicksChanged);
        Listen(KenoGame.OnQuickPicking, picking =>
        {
            if (!picking)
                Run(AfterQuickPick());
        });
    }

    void SetPickControls()
    {
        // The screen's own UpdatePickCount enables start as soon as the number of spots is
        // playable; the lesson holds it off until the exact target is reached.
        gameInterface!.EnableStartButton(false);
        gameInterface.EnableEraseButton(true);
        gameInterface.EnableQuickPickButton(true);
    }

    void OnPicksChanged(int picks)
    {
        // A quick pick changes the spots while it runs; AfterQuickPick judges the result once it
        // has ended.
        if (KenoCardDisplayController.Current.IsQuickPicking)
            return;
        if (picks == TargetPicks)
            OnPickStepComplete();
        else
            SetPickControls();
    }

    IEnumerable<Wait> AfterQuickPick()
    {
        yield return Wait.Frame;
        gameInterface!.EnableStartButton(false);
        if (KenoGame.Current.ActiveCard?.Picked == TargetPicks)
            OnPickStepComplete();
    }

    void OnPickStepComplete()
    {
        ShowInstruction("Great! Now, press Start to draw the numbers.");
        // The old subscriptions go before the state listener is added below; the other way round,
        // EndStep would drop that listener too and the lesson would stall after the draw.
        EndStep();
        gameInterface!.EnableEraseButton(false);
        gameInterface.EnableQuickPickButton(false);
        gameInterface.EnableStartButton(true);
        // Picking stops before SetHits reads the spots, since the draw is built from them and a
        // later change would alter the number of hits.
        KenoCardDisplayController.Current.DisablePicking();
        SetHits(TargetHits);
        Listen(StateManager.StateBegins, OnStateBegins);
    }

    /// <summary>The next draw hits exactly that many of the card's spots; which, and in what order, is left to chance.</summary>
    void SetHits(int hits)
    {
        // Takes the hits from the shuffled spots and fills up to 20 from the numbers not marked.
        // In the first round that is 4 of 7 spots and 16 of the other 73 numbers; in the second, 6
        // of 10 and 14 of the other 70.
        var card = KenoGame.Current.ActiveCard!;
        var picked = Shuffler.ShuffleList([.. card.Values.Where(value => value.IsPicked).Select(value => value.Number)], Rng.Source);
        Draws.Clear();
        Draws.AddRange(picked.Take(hits));
        var rest = Shuffler.ShuffleList([.. Enumerable.Range(1, 80).Where(number => !picked.Contains(number))], Rng.Source);
        Draws.AddRange(rest.Take(KenoGame.NumDrawnNumbers - Draws.Count));
        KenoGame.Current.FillDrawBag();
    }

    void OnStateBegins(State state)
    {
        switch (state)
        {
            case Draw:
                HideInstruction();
                break;
            case Rollup:
                ShowInstruction($"Nice! You won {KenoGame.Current.ActiveCard?.Winnings ?? 0} credits.");
                break;
            case Pick:
                // Ends the listening for states, so that the pause below is started once for this
                // round.
                EndStep();
                Run(OnPickStart());
                break;
        }
    }

    IEnumerable<Wait> OnPickStart()
    {
        // The screen answers the same Pick state by enabling start and navigation; the wait lets
        // it finish before the lesson locks them again.
        yield return Wait.Frame;
        yield return Wait.Frame;
        SetUIEnabled(false);
        yield return Wait.Seconds(2);
        if (game == 1)
        {
            BetStep();
            yield break;
        }
        yield return Wait.Seconds(1);
        SetUIEnabled(false);
        foreach (var wait in TutorialComplete())
            yield return wait;
    }

    IEnumerable<Wait> TutorialComplete()
    {
        ShowInstruction($"You completed the tutorial! You have been awarded {AppConstants.TutorialAward} coins.\nTap to continue.");
        // Paid before the wait for a tap, so leaving the screen at this point does not lose the
        // award.
        CreditManager.AddCoins(AppConstants.TutorialAward);
        // IsActive reads false from here on, already while the bag is filled, although the object
        // lives until the tap.
        Instance = null;
        KenoGame.Current.FillDrawBag();
        yield return Wait.Frame;
        yield return Wait.Until(() => Pointer.WentDown);
        SetUIEnabled(true);
        // SetUIEnabled has just enabled start whatever the card holds; this sets it again by the
        // card's bet and its least number of spots.
        KenoGameInterface.Instance?.EnableStartButton(KenoGame.Current.ActiveCard is { Bet: > 0 } card && card.Picked >= KenoGame.Current.MinPicks);
        PromoManager.Instance?.ShowFirstTimeBuyerPromo();
        InstructionObj.Destroy();
        // The screen's level-up dialog waits until no lesson is found on the stage, so the object
        // has to go.
        Node.Destroy();
    }

    void Listen(Signal signal, Action handler) => step.Add(signal.Subscribe(handler));

    void Listen<T>(Signal<T> signal, Action<T> handler) => step.Add(signal.Subscribe(handler));

    void EndStep()
    {
        // Handlers call this while their own signal is being raised; a second call finds the list
        // empty and does nothing.
        foreach (var subscription in step)
            subscription.Dispose();
        step.Clear();
    }
}
