namespace Quorvex.Platform.Services;

/// <summary>The service that ties installs and purchases to the campaigns that brought them.</summary>
public interface IAttribution
{
    bool IsStarted { get; }

    void Start(string appGuid);

    /// <param name="eventName">One of the service's standard events, such as "Purchase", or a name of the app's own.</param>
    /// <param name="fields">The service's standard fields, such as "name", "price" and "currency".</param>
    /// <param name="custom">Numbers and texts under keys of the app's own.</param>
    void Send(
        string eventName, IReadOnlyList<(string Key, object? Value)> fields, IReadOnlyList<(string Key, object? Value)> custom);
}
