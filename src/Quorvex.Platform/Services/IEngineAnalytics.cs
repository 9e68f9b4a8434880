namespace Quorvex.Platform.Services;

/// <summary>The engine vendor's analytics service.</summary>
public interface IEngineAnalytics
{
    bool StartsWithApp { get; }

    void Send(string eventName, IReadOnlyList<(string Key, object? Value)> parameters);
}
