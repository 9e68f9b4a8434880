using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Spin.Lesson;
using Quorvex.Game.States;

namespace Quorvex.Content.Scenes.Spin.Lesson;

/// <summary>Plain spin poker on one hand, which carries the spin lesson asleep until the screen wakes it.</summary>
public sealed class SpinLessonVariant : SpinVariant
{
    public override IEnumerable<State> States() => [new SpinLessonIdle(), .. base.States().Skip(1)];

    public override (Node Node, Tutorial Lesson)? Lesson(Node felt, Node controls) => SpinLessonOverlay.Build(felt, controls);
}
