namespace Quorvex.Platform.Services;

public enum FirebaseStatus { Available, Unavailable }

/// <summary>Firebase and its analytics.</summary>
public interface IFirebase
{
    /// <summary>Events are dropped while this is off, as it is at the start.</summary>
    bool CollectsAnalytics { get; set; }

    Task<FirebaseStatus> CheckDependencies();

    /// <summary>Each value is a long, a double or a text.</summary>
    void Send(string eventName, IReadOnlyList<(string Key, object? Value)> parameters);
}
