namespace Quorvex.Platform.Services;

/// <summary>The engine vendor's analytics service.</summary>
public interface IEngineAnalytics
{
    bool StartsWithApp { get; }

    /// <summary>The ids of the consents that the service needs of this player.</summary>
    IReadOnlyList<string> RequiredConsents { get; }

    void Send(string eventName, IReadOnlyList<(string Key, object? Value)> parameters);
}
