using Quorvex.Game.Contests;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Table;

/// <summary>The controls and meters of a poker screen. The states switch them as a game goes round.</summary>
public partial class GameInterface : Singleton<GameInterface>, IGameScreen
{
    const string SpeedKey = "PokerSpeed";
    const float BonusReadyDelaySeconds = 1;

    Routine? pendingBonusReady;
    Routine? pendingLevelUp;
    bool hasLoadedBonusReadyDialog;

    /// <summary>Whether cards come without any pause, whatever a variant makes of <see cref="TimeBetweenCard"/>.</summary>
    public static bool IsTurbo => Current.TimeBetweenCards[Current.GameSpeed] == 0;

    /// <summary>Seconds, one for each stage of the speed button, slowest first.</summary>
    public required IReadOnlyList<float> TimeBetweenCards { get; init; }

    public required Button DealBtn { get; init; }
    public required Button DrawBtn { get; init; }

    /// <summary>Hurries the deal, the draw or the roll-up. It lies on top of the other two.</summary>
    public required Button JamBtn { get; init; }

    public required Button MoreGamesBtn { get; init; }
    public required MultiStageButton SpeedBtn { get; init; }
    public MultiStageButton? VolumeBtn { get; init; }
    public required IReadOnlyList<BetButton> BetBtns { get; init; }
    public BetDenomPickerButton? BetDenomBtn { get; init; }
    public Button? SeePaysBtn { get; init; }
    public Button? BuyButton { get; init; }
    public Button? OptionsBtn { get; init; }
    public required Node XpProgressBar { get; init; }
    public required Node GameOverText { get; init; }

    /// <summary>Whether the table still cheers a win, which a dialog would cover.</summary>
    public Func<bool> IsCelebrating { get; init; } = () => false;

    /// <summary>Tells, as the player comes back from the lobby, that the hourly bonus is ready.</summary>
    public Func<Node>? BonusReadyDialog { get; init; }

    public int GameSpeed
    {
        get
        {
            var stored = Prefs.GetInt(SpeedKey, 1);
            var speed = Math.Clamp(stored, 0, SpeedBtn.Stages.Count - 1);
            if (speed != stored)
                GameSpeed = speed;
            return speed;
        }
        set => Prefs.SetInt(SpeedKey, value);
    }

    public virtual float TimeBetweenCard => TimeBetweenCards[GameSpeed];

    public bool IsMaxSpeed => GameSpeed + 1 == TimeBetweenCards.Count;

    /// <summary>Between games: after the pay, before the next bet is taken.</summary>
    public bool IsAtRest => StateManager.IsIn<Idle>();

    public void CheckXpProgressBarSettings() => XpProgressBar.Active = AppSettings.GameScreenXpProgressBar;

    public void OpenSeePays() => ZyUIManager.Current.OpenCustomDialog<SeePaysDialog>();

    public void IdleStateBegins()
    {
        (DealBtn.Active, DrawBtn.Active, JamBtn.Active) = (true, false, InBurst);
        SetIdleControls(true);
        SetCredits();
        CheckXpProgressBarSettings();
    }

    public virtual void IdleStateEnds()
    {
        SetIdleControls(false);
        SetCredits();
        ResetWin();
    }

    public void DealStateBegins() => JamBtn.Active = true;

    public void HoldStateBegins()
    {
        (DealBtn.Active, DrawBtn.Active, JamBtn.Active) = (false, true, false);
        DrawBtn.Interactable = true;
    }

    public void HoldStateEnds() => DrawBtn.Interactable = false;

    public void DrawStateBegins() => JamBtn.Active = true;

    public void DrawStateEnds() => JamBtn.Active = false;

    public void RollupStateBegins() => JamBtn.Active = true;

    protected override void OnEnabled()
    {
        WhileEnabled(BetManager.OnBetChanged, SetBetCounter);
        WhileEnabled(GameMenu.OnStateChanged, OnGameMenuStateChanged);
        WhileEnabled(XPManager.LevelChanged, LevelUp);
    }

    protected override void OnFirstFrame() => Initialise();

    protected virtual void Initialise()
    {
        DealBtn.Interactable = DrawBtn.Interactable = false;
        BindButtons();
        CreditsCounter.Show(true);
        WinCounter.Show(false);
        SetCredits();
        WhileAlive(CreditManager.OnCreditsChange, _ => SetCredits());
        CheckTrainerSettings();
        if (XPManager.HasUnpaidReward)
            OfferLevelReward();
    }

    void LevelUp(int newLevel)
    {
        GameServiceManager.UpdatePlayerLevelLeaderboard(newLevel);
        OfferLevelReward();
    }

    /// <summary>
    /// The level's dialog waits until the table is at rest and has stopped cheering, a lesson over it rests too, and no
    /// dialog is up.
    /// </summary>
    void OfferLevelReward()
    {
        pendingLevelUp?.Stop();
        pendingLevelUp = Run(OpenLevelUpAtRest());
    }

    IEnumerable<Wait> OpenLevelUpAtRest()
    {
        yield return Wait.Until(() => IsAtRest && !IsCelebrating() && Tutorial is not { Node.Active: true, IsResting: false }
            && ZyUIManager.Instance is { OpenDialogs.Count: 0 });
        if (XPManager.HasUnpaidReward)
            ZyUIManager.Current.OpenCustomDialog<LevelUpDialog>();
    }

    /// <summary>A contest round is played at the bet it starts with.</summary>
    void OnGameMenuStateChanged(bool open)
    {
        CheckTrainerSettings();
        if (open)
        {
            hasLoadedBonusReadyDialog = false;
            return;
        }

        SetCredits();
        if (!ContestController.InContest && (!TutorialActive || hasLoadedBonusReadyDialog) && HourlyBonusSystem.IsBonusReady)
        {
            pendingBonusReady?.Stop();
            pendingBonusReady = After(BonusReadyDelaySeconds, LoadBonusReady);
        }
        if (!ContestController.InContest)
            return;
        foreach (var button in BetBtns)
            button.Node.Active = false;
        BetDenomBtn?.Node.Active = false;
    }

    /// <summary>Waits for another turn when a dialog is already up: the news would only bury it.</summary>
    void LoadBonusReady()
    {
        if (TutorialActive || BonusReadyDialog is null || ZyUIManager.Current.OpenDialogs.Count > 0)
            return;
        hasLoadedBonusReadyDialog = true;
        ZyUIManager.Current.OpenDialog(BonusReadyDialog);
    }

    /// <summary>Switches all that must not be touched while a bet is on the table.</summary>
    void SetIdleControls(bool idle)
    {
        foreach (var control in (ReadOnlySpan<Node?>)[DealBtn, MoreGamesBtn, SpeedBtn.Node, OptionsBtn, BuyButton])
            control?.Interactable = idle;
        foreach (var button in BetBtns)
            button.SetInteractable(idle);
        BetDenomBtn?.SetInteractable(idle);
        GameOverText.Active = idle && !TutorialActive;
    }
}
