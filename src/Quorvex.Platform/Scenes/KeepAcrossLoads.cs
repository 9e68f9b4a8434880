namespace Quorvex.Platform.Scenes;

/// <summary>Lets the root it is under outlive its scene.</summary>
public sealed class KeepAcrossLoads : Component
{
    protected override void OnCreated() => Stage.Keep(Node);
}
