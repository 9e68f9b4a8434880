namespace Quorvex.Game.Shell.Hud;

/// <summary>A set of read-outs, found by the name of what they count.</summary>
public sealed class ZyHud : Component
{
    public required IReadOnlyList<ZyHudResourceDisplay> ResourceDisplays { get; init; }

    public ZyHudResourceDisplay? GetHudDisplayForResourceName(string resourceName) =>
        ResourceDisplays.FirstOrDefault(display => display.ResourceName == resourceName);
}
