/*
 * Applies a removal or disabling action when the running platform is missing from the allowed
 * list. The base class makes the decision each time it is enabled, and each subclass supplies only
 * the action for its target.
 */
namespace Quorvex.Game.Shell.Sprites;

/// <summary>Takes something out of a scene on the platforms where its feature is not offered.</summary>
public abstract class PlatformDependentFeature : Component
{
    public enum Platform { Ios, Android, Amazon }

    /// <summary>The desktop game offers what the Android one does.</summary>
    const Platform Running = Platform.Android;

    public required IReadOnlyList<Platform> FeatureEnabledPlatforms { get; init; }

    protected abstract void PerformInvalidFeatureAction();

    protected override void OnEnabled()
    {
        // Running is Android, so a list of Ios alone triggers the action, while Ios and Android
        // together make this component remove itself and leave the target alone.
        if (FeatureEnabledPlatforms.Contains(Running))
            Destroy();
        else
            PerformInvalidFeatureAction();
    }
}

public sealed class DestroySceneObjectWhenPlatformInvalid(Node target) : PlatformDependentFeature
{
    protected override void PerformInvalidFeatureAction() => target.Destroy();
}

public sealed class DestroyComponentWhenPlatformInvalid(Component behaviour) : PlatformDependentFeature
{
    protected override void PerformInvalidFeatureAction() => behaviour.Destroy();
}

/// <summary>
/// Deactivates the node without destroying it, so it can be activated again.
/// </summary>
public sealed class DisableSceneObjectWhenPlatformInvalid(Node target) : PlatformDependentFeature
{
    protected override void PerformInvalidFeatureAction() => target.Active = false;
}

public sealed class DisableComponentWhenPlatformInvalid(Component target) : PlatformDependentFeature
{
    protected override void PerformInvalidFeatureAction() => target.Enabled = false;
}
