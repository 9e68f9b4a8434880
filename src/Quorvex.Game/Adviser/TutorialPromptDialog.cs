using Quorvex.Game.Analytics;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Adviser;

/// <summary>Offers a new player the lesson, which plays on the title game's three hands.</summary>
public sealed class TutorialPromptDialog : Component
{
    const int LessonHands = 3;

    public required Label TutorialMessage { get; init; }

    /// <summary>Both buttons. The loader drops what is asked of it during a load, so they wait for the cover to go.</summary>
    public required IReadOnlyList<Button> Buttons { get; init; }

    public void OnPlayTutorial() =>
        Loading.Load(GameManagement.GetGameLoadInfo(AppConstants.DefaultGame, LessonHands), FamilyType.DoubleDoubleBonus, 0, StartTutorial);

    public void OnDontPlayTutorial() => PromoManager.Instance?.ShowFirstTimeBuyerPromo();

    /// <summary>Runs once the lesson's table and its paytable are loaded.</summary>
    public static void StartTutorial()
    {
        Stage.Find("UI")?.Get<GameInterface>()?.ActivateTutorial();
        Tallyx.LogTutorialStep("Tutorial Opt In Step", QuillonTutorial.TutorialName);
    }

    protected override void OnFirstFrame() => TutorialMessage.Text = $"Play a quick tutorial for \n{AppConstants.TutorialAward} FREE COINS!";

    protected override void OnCreated() => LockWhileLoading();

    protected override void OnFrame() => LockWhileLoading();

    void LockWhileLoading()
    {
        foreach (var button in Buttons)
            button.Interactable = !Loading.IsLoading;
    }
}
