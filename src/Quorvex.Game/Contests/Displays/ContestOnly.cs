using Quorvex.Game.Shell.Menu;

namespace Quorvex.Game.Contests.Displays;

/// <summary>Shows an object only during a contest round, judged when enabled and each time the game menu closes.</summary>
public class ContestOnly : Component
{
    public Node? ContestOnlyObj { get; init; }

    Node Target => ContestOnlyObj ?? Node;

    protected override void OnEnabled()
    {
        Target.Active = ContestController.InContest;
        WhileEnabled(GameMenu.OnStateChanged, open =>
        {
            if (!open && !Target.IsDestroyed)
                Target.Active = ContestController.InContest;
        });
    }
}
