using Quorvex.Game.Poker.States;

namespace Quorvex.Game.Poker.Spin.Lesson;

/// <summary>The Idle of a screen that carries the spin lesson, whose games take no bet.</summary>
public class SpinLessonIdle : Idle
{
    protected override bool IsFreeGame => SpinTutorial.Instance is not null;
}
