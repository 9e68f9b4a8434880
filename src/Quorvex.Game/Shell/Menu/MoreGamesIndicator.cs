using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Shell.Menu;

/// <summary>A hint that points at the way to the menu. The first deal, or opening the menu, ends it.</summary>
public sealed class MoreGamesIndicator : Component
{
    protected override void OnEnabled()
    {
        WhileEnabled(StateManager.StateBegins, state => FinishIf(state is Deal));
        WhileEnabled(GameMenu.OnStateChanged, FinishIf);
    }

    void FinishIf(bool done)
    {
        if (done)
            Node.Destroy();
    }
}
