namespace Quorvex.Content.Widgets;

/// <summary>Keeps a floating node exactly over another one, wherever the layout puts that one.</summary>
public sealed class Covering(Node target) : Component
{
    protected override void OnEnabled() => Place();

    protected override double SecondsUntilDue => double.PositiveInfinity;

    protected override void OnAfterUpdates() => Place();

    void Place()
    {
        var bounds = target.CanvasBounds;
        Node.Size = bounds.Size;
        Node.CanvasPosition = bounds.Center;
    }
}

public static class CoveringCompose
{
    /// <summary>Lays the node over <paramref name="target"/>, whose siblings it need not be.</summary>
    public static T Over<T>(this T node, Node target) where T : Node => node.Floating().With(new Covering(target));
}
