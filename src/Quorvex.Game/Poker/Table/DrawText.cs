using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Table;

/// <summary>Shows its node only while the player chooses what to hold, unless the screen's hold instructions say when that is.</summary>
public sealed class DrawText : Component
{
    protected override void OnFirstFrame()
    {
        WhileAlive(StateManager.StateBegins, state => Node.Active = state is Hold && HoldInstructions.Instance is null);
        Node.Active = StateManager.IsIn<Hold>() && HoldInstructions.Instance is null;
    }
}
