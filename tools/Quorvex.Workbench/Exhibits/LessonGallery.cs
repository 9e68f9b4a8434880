/*
 * Sets up the first-run poker lesson step by step, from the prompt that offers it to the award at
 * its end. Every exhibit uses a new player's profile and replays the lesson from its start, so
 * none depends on another. Later steps skip ahead with LessonFirstHand and LessonSecondHand, and
 * wait for the lesson's own prompts before tapping cards.
 */
using Quorvex.Game.Adviser;
namespace Quorvex.Workbench.Exhibits;

sealed class LessonGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Lesson.Prompt", Profile.New, app => app.UntilLessonOffered()) { Dialog = nameof(TutorialPromptDialog) },
        new("Lesson", Profile.New, app => app.StartLesson().Wait(1)),
        new("Lesson.Hold", Profile.New, app => app.StartLesson().Tap("DEAL").Until("TAP TO HOLD").Tap("Card 2").Tap("Card 4")),
        new("Lesson.FirstWin", Profile.New, app => app.StartLesson().Tap("DEAL").Until("TAP TO HOLD")
            .Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW").Wait(2.5)),
        new("Lesson.SecondHand", Profile.New, app => app.StartLesson().LessonFirstHand().Tap("DEAL").Until("HOLD THE JACKS")),
        new("Lesson.SecondWin", Profile.New, app => app.StartLesson().LessonFirstHand().Tap("DEAL").Until("HOLD THE JACKS")
            .Tap("Card 2").Tap("Card 3").Tap("DRAW").Wait(2.2)),
        new("Lesson.Award", Profile.New, app => app.StartLesson().LessonFirstHand().LessonSecondHand().Tap("OK").Wait(1)),
    ];
}
