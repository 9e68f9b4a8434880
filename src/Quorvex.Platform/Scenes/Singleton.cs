namespace Quorvex.Platform.Scenes;

/// <summary>
/// A component of which there is one at a time. It registers just before its created hook and unregisters when it is
/// destroyed, with its node or alone, so a destroyed one reads as absent.
/// </summary>
public abstract class Singleton<TSelf> : Component where TSelf : Singleton<TSelf>
{
    /// <summary>The one created last, or null when there is none or it was destroyed.</summary>
    public static TSelf? Instance { get; private set; }

    /// <summary>The instance, for callers that cannot exist without it.</summary>
    public static TSelf Current => Instance ?? throw new InvalidOperationException($"No {typeof(TSelf).Name} is in the scene.");

    /// <summary>
    /// Whether the live one stays when another is created: the newcomer then never becomes the instance (its hooks can
    /// tell by <see cref="IsInstance"/>), and its node is destroyed.
    /// </summary>
    protected virtual bool FirstStays => false;

    protected bool IsInstance => Instance == this;

    private protected override void Register()
    {
        if (FirstStays && Instance is { } live && live != this)
        {
            Node.Destroy();
            return;
        }
        Instance = (TSelf)this;
    }

    private protected override void Unregister()
    {
        if (Instance == this)
            Instance = null;
    }
}
