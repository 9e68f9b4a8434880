namespace Quorvex.Platform.Services;

/// <summary>The engine vendor's online services, and the remote configuration they serve.</summary>
public interface IOnlineServices
{
    /// <summary>Calls back once, on the main thread and never inside the call, with whether the services started.</summary>
    void Initialize(string environment, Action<bool> ended);

    /// <summary>Raised on the main thread when a fetch has completed, whatever its values came from.</summary>
    Signal<ConfigResponse> FetchCompleted { get; }

    /// <summary>Whether a configuration is at hand, fetched or cached.</summary>
    bool HasConfig { get; }

    /// <summary>Names the current configuration's assignment of values.</summary>
    string AssignmentId { get; }

    void SetCustomUserId(string id);

    /// <summary>Always ends with <see cref="FetchCompleted"/>, later and on the main thread.</summary>
    void Fetch(IReadOnlyDictionary<string, string> userAttributes, IReadOnlyDictionary<string, string> appAttributes);

    /// <summary>A value of the current configuration; empty when there is none.</summary>
    string GetString(string key);
}

/// <summary>Where the values in use came from.</summary>
public enum ConfigOrigin { Default, Cached, Remote }

public enum ConfigRequestStatus { None, Failed, Success, Pending }

public sealed record ConfigResponse(ConfigOrigin Origin, ConfigRequestStatus Status);
