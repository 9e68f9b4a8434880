using Quorvex.Game.States;

namespace Quorvex.Content.Scenes;

/// <summary>A game screen's states, each on a node of its own that is active only while the state is current.</summary>
public static class StateMachine
{
    public static Node Of(params State[] states) => Logic("States", new StateManager { GameStates = states })
        .Holding([.. states.Select(state => Logic(state.GetType().Name, state).Inactive())]);
}
