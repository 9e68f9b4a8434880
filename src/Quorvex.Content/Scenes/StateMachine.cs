using Quorvex.Game.States;

namespace Quorvex.Content.Scenes;

/// <summary>
/// A game screen's states, each on a node of its own that is active only while the state is current. The node fills its
/// screen, so that a state's start or end lays out nothing beyond it.
/// </summary>
public static class StateMachine
{
    public static Node Of(params State[] states) => Logic("States", new StateManager { GameStates = states }).Fill()
        .Holding([.. states.Select(state => Logic(state.GetType().Name, state).Inactive())]);
}
