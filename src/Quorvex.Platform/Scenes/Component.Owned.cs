namespace Quorvex.Platform.Scenes;

// What a component owns: subscriptions, routines and delayed calls.
public abstract partial class Component
{
    List<IDisposable>? whileEnabled;
    List<IDisposable>? whileAlive;
    List<Routine>? routines;
    List<Routine>? delayedCalls;

    /// <summary>Runs <paramref name="steps"/> now, up to its first wait. It ends when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (Node.IsLive)
            return Begin(ref routines, routine);

        Log.Warning($"{GetType().Name} cannot run a routine on the inactive object {Node}.");
        routine.Stop();
        return routine;
    }

    /// <summary>Calls back after <paramref name="seconds"/> of game time, in a later frame. Only destruction cancels it.</summary>
    public Routine After(float seconds, Action call) => Schedule(seconds, period: null, call);

    /// <summary>Calls back every <paramref name="seconds"/>; the first time after <paramref name="firstAfter"/>, if given.</summary>
    public Routine Every(float seconds, Action call, float? firstAfter = null) => Schedule(firstAfter ?? seconds, seconds, call);

    public void StopRoutines() => StopAll(routines);

    public void CancelDelayedCalls() => StopAll(delayedCalls);

    /// <summary>Listens until the component is disabled. A destroyed one no longer listens.</summary>
    protected void WhileEnabled<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        if (!IsDestroyed)
            (whileEnabled ??= []).Add(signal.Subscribe(handler));
    }

    /// <summary>Listens until the component is destroyed. A destroyed one no longer listens.</summary>
    protected void WhileAlive<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        if (!IsDestroyed)
            (whileAlive ??= []).Add(signal.Subscribe(handler));
    }

    /// <summary>Disposes <paramref name="owned"/> when the component is destroyed, or at once if it already is.</summary>
    protected T Owned<T>(T owned) where T : IDisposable
    {
        if (IsDestroyed)
            owned.Dispose();
        else
            (whileAlive ??= []).Add(owned);
        return owned;
    }

    Routine Schedule(float delay, float? period, Action call)
    {
        return Begin(ref delayedCalls, new Routine(Calls()));

        IEnumerable<Wait> Calls()
        {
            for (float? next = delay; next is { } seconds; next = period)
            {
                yield return Wait.Seconds(seconds);
                if (IsDestroyed)
                    yield break;
                Guard.Run(call);
            }
        }
    }

    static Routine Begin(ref List<Routine>? owned, Routine routine)
    {
        owned ??= [];
        owned.RemoveAll(other => !other.IsRunning);
        owned.Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    static void StopAll(List<Routine>? owned)
    {
        foreach (var routine in owned?.ToArray() ?? [])
            routine.Stop();
    }

    static void Release(ref List<IDisposable>? subscriptions)
    {
        subscriptions?.ForEach(subscription => subscription.Dispose());
        subscriptions = null;
    }
}
