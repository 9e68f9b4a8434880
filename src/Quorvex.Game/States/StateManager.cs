namespace Quorvex.Game.States;

/// <summary>Runs a screen's games (poker hands, keno rounds) as a cycle of states. It rests until it is first asked for the next one.</summary>
public sealed class StateManager : Singleton<StateManager>
{
    int stateIndex = -1;

    /// <summary>Raised after a state has started. By then it may already have handed over to the next.</summary>
    public static Signal<State> StateBegins { get; } = new();

    public required IReadOnlyList<State> GameStates { get; init; }

    public State? ActiveState => stateIndex < 0 ? null : GameStates[stateIndex];

    public static bool IsIn<T>() where T : State => Instance?.ActiveState is T;

    /// <summary>Does nothing when the current state refuses to end.</summary>
    public void BeginNextState()
    {
        if (CompleteState())
            Begin(GetNextStateIndex());
    }

    /// <summary>Jumps to the first state of a type. Null when there is none, or the current state refuses to end.</summary>
    public T? BeginState<T>() where T : State
    {
        for (var index = 0; index < GameStates.Count; index++)
        {
            if (GameStates[index] is not T state)
                continue;
            if (!CompleteState())
                return null;
            Begin(index);
            return state;
        }
        Log.Info($"State not found: {typeof(T).Name}");
        return null;
    }

    protected override void OnCreated()
    {
        foreach (var state in GameStates)
            state.Node.Active = false;
    }

    int GetNextStateIndex() => (stateIndex + 1) % GameStates.Count;

    bool CompleteState()
    {
        if (ActiveState is not { } state)
            return true;
        if (!state.OnStop())
            return false;
        state.Node.Active = false;
        return true;
    }

    void Begin(int index)
    {
        stateIndex = index;
        var state = GameStates[index];
        state.Node.Active = true;
        state.OnStart();
        StateBegins.Raise(state);
    }
}
