using Quorvex.Game.Adviser;
using Quorvex.Game.Meta.Rewards;

namespace Quorvex.Workbench.Driving;

// A new player's way from the welcome into the lesson, and through it.
public sealed partial class App
{
    /// <summary>Collects the welcome and waits for the offer of a lesson.</summary>
    public App UntilLessonOffered()
    {
        Until<WelcomeDialog>();
        Wait(Motion.DialogOpen).Tap("COLLECT");
        Until<TutorialPromptDialog>();
        return Wait(Motion.DialogOpen);
    }

    /// <summary>Accepts the lesson and waits until its first button can be pressed.</summary>
    public App StartLesson() => UntilLessonOffered().Tap("PLAY").Until(() => CanTap("DEAL") && Stage.Find<QVTutorial>() is not null, "the lesson");

    /// <summary>The lesson's first hand: deal, hold the three aces, draw, and wait for the second deal.</summary>
    public App LessonFirstHand() => Tap("DEAL").Until("TAP TO HOLD")
        .Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW").Until(() => CanTap("DEAL"), "the second hand");

    /// <summary>The second hand: deal, hold the two jacks, draw, and wait for the award, over which the level-up may open.</summary>
    public App LessonSecondHand() => Tap("DEAL").Until("HOLD THE JACKS")
        .Tap("Card 2").Tap("Card 3").Tap("DRAW").Until("TUTORIAL COMPLETE");
}
