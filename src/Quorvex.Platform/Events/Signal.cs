namespace Quorvex.Platform.Events;

/// <summary>
/// An event whose listeners run at once, in subscription order. It may be raised again from inside a listener,
/// and a listener that throws does not keep the others from running.
/// </summary>
public abstract class SignalBase<THandler> : ICountedSignal where THandler : Delegate
{
    Listener[] listeners = [];
    bool counted;

    private protected SignalBase()
    {
    }

    private protected SignalBase(SignalBase<THandler> captured) => listeners = captured.listeners;

    public bool HasListeners => listeners.Length > 0;

    /// <summary>Listens until the result is disposed. Components use <c>WhileEnabled</c> or <c>WhileAlive</c> instead.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        var listener = new Listener(this, handler);
        listeners = [.. listeners, listener];
        if (!counted)
            Census.Track(this);
        counted = true;
        return listener;
    }

    IEnumerable<Delegate> ICountedSignal.Handlers => listeners.Select(listener => listener.Handler).OfType<Delegate>();

    private protected void Dispatch<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        if (listeners.Length > 0)
            Activity.Note();
        foreach (var listener in listeners)
        {
            if (listener.Handler is { } handler)
                Guard.Run((call, handler, arguments), static s => s.call(s.handler, s.arguments));
        }
    }

    sealed class Listener(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            signal.listeners = Array.FindAll(signal.listeners, other => other != this);
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public Signal()
    {
    }

    Signal(Signal captured) : base(captured)
    {
    }

    /// <summary>Reaches only those listening now, for as long as they go on listening; later ones are not added.</summary>
    public Signal Captured() => new(this);

    public void Raise() => Dispatch(0, static (handler, _) => handler());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public Signal()
    {
    }

    Signal(Signal<T> captured) : base(captured)
    {
    }

    /// <summary>Reaches only those listening now, for as long as they go on listening; later ones are not added.</summary>
    public Signal<T> Captured() => new(this);

    public void Raise(T value) => Dispatch(value, static (handler, a) => handler(a));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Dispatch((first, second), static (handler, a) => handler(a.first, a.second));
}
