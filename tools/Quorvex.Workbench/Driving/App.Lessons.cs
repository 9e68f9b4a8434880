using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Startup;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Driving;

// Any lesson, on the screen that carries it.
public sealed partial class App
{
    /// <summary>The lessons by name: the new player's on the title game's three hands, MQL's, spin poker's and keno's.</summary>
    public static IReadOnlyList<string> Lessons { get; } = ["poker", "mql", "spin", "keno"];

    /// <summary>Goes to the lesson's screen, unless it is there, and starts the lesson as the game would.</summary>
    public App Lesson(string name) => name.ToLowerInvariant() switch
    {
        "poker" => PokerLesson(),
        "mql" => OnScene("MQL_SinglePlay").TableLesson(),
        "spin" => OnScene("Spin").StartSpinLesson(),
        "keno" => OnScene(ClassicKeno).StartKenoLesson(),
        _ => throw Failure($"No lesson is named \"{name}\". The lessons: {string.Join(", ", Lessons)}."),
    };

    App OnScene(string name) => Stage.IsLoaded(name) && GameScreen.InPlay is not null ? this : Scene(name);

    /// <summary>The new player's lesson, loaded as its offer's PLAY loads it, at the same game and number of hands.</summary>
    App PokerLesson()
    {
        UntilLoaded().PastOffer().RestedAfterStart();
        Loading.Load(GameManagement.GetGameLoadInfo(AppConstants.DefaultGame, 3), FamilyType.DoubleDoubleBonus, 0, TutorialPromptDialog.StartTutorial);
        return Until(() => !Loading.IsLoading && Stage.Find<QVTutorial>() is not null && CanTap("DEAL"), "the lesson");
    }

    App TableLesson()
    {
        GameInterface.Current.ActivateTutorial();
        return Until(() => GameInterface.Current.Tutorial is { Node.Active: true }, "the lesson", seconds: 120);
    }
}
