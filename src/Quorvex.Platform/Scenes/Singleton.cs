namespace Quorvex.Platform.Scenes;

/// <summary>A component of which there is one at a time. It registers just before its created hook.</summary>
public abstract class Singleton<TSelf> : Component where TSelf : Singleton<TSelf>
{
    /// <summary>The one created last, or null when there is none or it was destroyed.</summary>
    public static TSelf? Instance { get; private set; }

    /// <summary>The instance, for callers that cannot exist without it.</summary>
    public static TSelf Current => Instance ?? throw new InvalidOperationException($"No {typeof(TSelf).Name} is in the scene.");

    private protected override void Register() => Instance = (TSelf)this;

    private protected override void Unregister()
    {
        if (Instance == this)
            Instance = null;
    }
}
