namespace Quorvex.Platform.Services;

/// <summary>Facebook's app events.</summary>
public interface IFacebookEvents
{
    bool IsReady { get; }

    /// <summary>Whether the service notices purchases without being told of them.</summary>
    bool LogsPurchasesItself { get; }

    /// <summary>Makes the service ready. Whoever starts Facebook calls it once Facebook is up.</summary>
    void Activate();

    void Send(string eventName, float valueToSum, IReadOnlyList<(string Key, object? Value)> parameters);
}
