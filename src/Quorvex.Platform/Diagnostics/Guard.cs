namespace Quorvex.Platform.Diagnostics;

/// <summary>Runs code that the engine calls back, so that one exception does not end the frame.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}
