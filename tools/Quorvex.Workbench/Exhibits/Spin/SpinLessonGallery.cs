/*
 * Plays the spin table's lesson as far as its opening, a hold, the payout and the end, for a
 * player with no coins. Scripts that stop midway wait for the lesson's own text before they tap
 * on.
 */
using Quorvex.Game.Poker.Spin.Lesson;

namespace Quorvex.Workbench.Exhibits.Spin;

sealed class SpinLessonGallery : Gallery
{
    /// <summary>
    /// Indexes the lesson's strings, so rewording one is harmless here, but inserting or reordering
    /// them changes which step is awaited.
    /// </summary>
    static string Step(int index) => SpinTutorial.TutorialStrings[index];

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Spin.Lesson", Profile.Returning(coins: 0), app => app.Scene("Spin").StartSpinLesson().Wait(0.5)),
        new("Spin.Lesson.Hold", Profile.Returning(coins: 0), app => app.Scene("Spin").StartSpinLesson().Tap("DEAL").Until(Step(1)).Tap("Card 2").Wait(0.5)),
        new("Spin.Lesson.Paid", Profile.Returning(coins: 0), app =>
            app.Scene("Spin").StartSpinLesson().Tap("DEAL").Until(Step(1)).Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW").Until(Step(3)).Wait(1.5)),
        new("Spin.Lesson.End", Profile.Returning(coins: 0), app => app.Scene("Spin").StartSpinLesson().PlaySpinLesson().Wait(0.6)),
    ];
}
