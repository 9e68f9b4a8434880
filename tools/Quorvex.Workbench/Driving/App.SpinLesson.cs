using Quorvex.Game.Poker.Spin.Lesson;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Workbench.Driving;

// The spin lesson, which sleeps on the one-hand spin table until its screen wakes it.
public sealed partial class App
{
    /// <summary>Wakes the lesson and waits for its first step; on a table with a game in play it starts once that game is over.</summary>
    public App StartSpinLesson()
    {
        GameInterface.Current.ActivateTutorial();
        if (GameInterface.Current.Tutorial is { Node.Active: false })
            return this;
        return Until(() => SpinTutorial.Instance is not null && Sees(SpinTutorial.TutorialStrings[0]), "the spin lesson");
    }

    /// <summary>Both hands of the lesson, each held as it asks, up to its end screen.</summary>
    public App PlaySpinLesson() => Tap("DEAL").Until(SpinTutorial.TutorialStrings[1]).Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW")
        .Until(SpinTutorial.TutorialStrings[3]).Until(() => CanTap("DEAL"), "the lesson's second deal")
        .Tap("DEAL").Until(SpinTutorial.TutorialStrings[4]).Tap("Card 2").Tap("Card 3").Tap("DRAW")
        .Until(SpinTutorial.TutorialStrings[6]).Until(() => CanTap("COLLECT"), "the lesson's end screen");
}
