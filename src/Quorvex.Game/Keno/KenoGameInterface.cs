using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Lesson;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno;

/// <summary>The controls and meters of a keno screen. They are switched on and off as the round goes through its states.</summary>
public partial class KenoGameInterface : Singleton<KenoGameInterface>, IGameScreen
{
    Routine? pendingLevelUp;

    const string SpeedKey = "game_speed";

    /// <summary>Seconds between two rounds of auto play.</summary>
    public const float AutoPlayTimeBetweenGames = 1;

    public static Signal<int> OnGameSpeedIndexChanged { get; } = new();

    /// <summary>Rounds start by themselves. It belongs to the screen that set it, and ends with it.</summary>
    public static bool AutoPlayEnabled { get; private set; }

    /// <summary>The plain start button; with a <see cref="StartButton"/> on it, that one's presses count.</summary>
    public required Button StartBtn { get; init; }
    public KenoHoldStartButton? StartButton { get; init; }
    public Button? EraseBtn { get; init; }
    public Button? QuickPickBtn { get; init; }
    public required IReadOnlyList<BetButton> BetBtns { get; init; }
    public required Button MoreGamesBtn { get; init; }
    public Button? OptionsBtn { get; init; }
    public Button? SeePaysBtn { get; init; }
    public MultiStageButton? SpeedBtn { get; init; }
    public BetDenomPickerButton? DenomBtn { get; init; }
    public required Node XpProgressBar { get; init; }
    public required Node GameOverText { get; init; }

    public int GameSpeedIndex
    {
        get => Prefs.GetInt(SpeedKey, 0);
        set
        {
            Prefs.SetInt(SpeedKey, value);
            OnGameSpeedIndexChanged.Raise(value);
        }
    }

    /// <summary>Between rounds: whatever was bet has been paid.</summary>
    public bool IsAtRest => StateManager.IsIn<Pick>() || StateManager.Instance?.ActiveState is null;

    public void CheckXpProgressBarSettings() => XpProgressBar.Active = AppSettings.GameScreenXpProgressBar;

    public void OpenSeePays() => ZyUIManager.Instance?.OpenCustomDialog<KenoGameInfoDialog>();

    protected override void OnEnabled()
    {
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
        WhileEnabled(KenoBetManager.OnBetChanged, OnBetChanged);
        WhileEnabled(KenoGame.OnActiveCardPicksChanged, UpdatePickCount);
        WhileEnabled(XPManager.LevelChanged, LevelUp);
    }

    // A screen that leaves while auto-playing must not leave the next one betting by itself.
    protected override void OnDisabled() => AutoPlayEnabled = false;

    protected override void OnFirstFrame() => Initialise();

    protected virtual void Initialise()
    {
        if (StartButton is { } hold)
        {
            WhileAlive(hold.OnPressed, StartPressed);
            WhileAlive(hold.OnAutoPlay, OnSetAutoplayActive);
        }
        else
        {
            WhileAlive(StartBtn.Clicked, StartPressed);
            StartBtn.Interactable = false;
        }
        Bind(OptionsBtn, OptionsPressed);
        Bind(SeePaysBtn, OpenSeePays);
        WhileAlive(MoreGamesBtn.Clicked, MoreGamesPressed);
        Bind(EraseBtn, ErasePressed);
        Bind(QuickPickBtn, QuickPickPressed);

        CreditsCounter.SetValue(CreditManager.Credits, cashValue: false);
        Bind(CreditsBtn, CreditsLabelPressed);
        CreditsCounter.Show(true);
        ShowWinCounter(false);
        CheckXpProgressBarSettings();

        if (SpeedBtn is { } speed)
        {
            speed.SetIndex(GameSpeedIndex);
            WhileAlive(speed.StateChanged, SpeedChanged);
            OnGameSpeedIndexChanged.Raise(GameSpeedIndex);
        }
        SetCredits();
        WhileAlive(CreditManager.OnCreditsChange, _ => SetCredits());
    }

    void OnStateBegins(State state)
    {
        if (state is Pick)
            OnPickStateBegins();
        else if (state is Draw)
            OnDrawStateBegins();
    }

    protected virtual void OnPickStateBegins()
    {
        EnableStartButton(CanStart);
        EnableEraseButton(false);
        EnableQuickPickButton(false);
        SetNavigation(true);
        ShowGameOver(true);
        if (AutoPlayEnabled)
            Run(AutoPlay());
    }

    protected virtual void OnDrawStateBegins()
    {
        EnableStartButton(false);
        EnableEraseButton(false);
        EnableQuickPickButton(false);
        SetNavigation(false);
        ShowGameOver(false);
        SetCredits();
        ResetWin();
    }

    /// <summary>Outside the pick phase only the labels follow: the controls stay as the round set them.</summary>
    protected virtual void OnBetChanged()
    {
        if (StateManager.IsIn<Pick>())
        {
            EnableStartButton(CanStart);
            EnableEraseButton(true);
            EnableQuickPickButton(true);
        }
        SetBetCounter();
    }

    public virtual void UpdatePickCount(int picks)
    {
        if (KenoCardDisplayController.Instance is { IsQuickPicking: true } || !StateManager.IsIn<Pick>())
            return;
        if (KenoGame.Current.ActiveCard is { Bet: > 0 } card)
        {
            EnableEraseButton(picks > 0 && card.HasBetChanged);
            EnableStartButton(CanStart);
        }
        else
        {
            EnableEraseButton(false);
            EnableStartButton(false);
        }
    }

    /// <summary>The start rule: the card shown has a bet and holds a number of spots that the game plays.</summary>
    protected virtual bool CanStart => KenoGame.Instance is { ActiveCard: { Bet: > 0 } card } game
        && card.Picked >= game.MinPicks && card.Picked <= game.MaxPicks;

    /// <summary>Waits the gap, and any dialog or the menu, then asks for the next round once.</summary>
    IEnumerable<Wait> AutoPlay()
    {
        yield return Wait.Seconds(AutoPlayTimeBetweenGames);
        yield return Wait.Until(() => !AutoPlayEnabled || (ZyUIManager.Instance is not { OpenDialogs.Count: > 0 } && !GameMenu.IsOpen));
        if (AutoPlayEnabled && StateManager.IsIn<Pick>())
            StateManager.Current.BeginNextState();
    }

    void LevelUp(int newLevel)
    {
        GameServiceManager.UpdatePlayerLevelLeaderboard(newLevel);
        pendingLevelUp?.Stop();
        pendingLevelUp = Run(OpenLevelUpAtRest());
    }

    /// <summary>The level's dialog waits for the pick phase and for the lesson, whose words would lie over it, to be over.</summary>
    IEnumerable<Wait> OpenLevelUpAtRest()
    {
        yield return Wait.Until(() => IsAtRest && Stage.Find<KenoTutorial>() is null && ZyUIManager.Instance is { OpenDialogs.Count: 0 });
        if (XPManager.HasUnpaidReward)
            ZyUIManager.Current.OpenCustomDialog<LevelUpDialog>();
    }
}
