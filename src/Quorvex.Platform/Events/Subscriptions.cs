namespace Quorvex.Platform.Events;

/// <summary>
/// Subscriptions that end together, for listening that stops before its owner does, such as a panel's current choices
/// or the hands of the table in play. <see cref="Clear"/> ends them and takes more; <see cref="Dispose"/> ends them for
/// good, and takes no more. A component holds one through <c>Owned</c>, so that it also ends with the component.
/// </summary>
public sealed class Subscriptions : IDisposable
{
    List<IDisposable>? live = [];

    public bool IsEmpty => live is not { Count: > 0 };

    public void Add<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate => live?.Add(signal.Subscribe(handler));

    public void Clear()
    {
        if (live is null)
            return;
        var ending = live.ToArray();
        live.Clear();
        foreach (var subscription in ending)
            subscription.Dispose();
    }

    public void Dispose()
    {
        Clear();
        live = null;
    }
}
