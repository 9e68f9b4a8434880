namespace Quorvex.Game.Shell.Hud;

/// <summary>Keeps its node over another, at that one's zoom. It hides while the target is out of view, and ends with it.</summary>
public sealed class ZyUIFollowTarget : Component
{
    /// <summary>The layer that followers move to, so that they lie over their targets.</summary>
    public const string CanvasName = "CanvasDoober";

    bool visible = true;

    public Node? Target { get; set; }

    /// <summary>In multiples of the target's size, or in units when it has none.</summary>
    public Vector2 Offset { get; init; }

    public float MinScale { get; init; } = 0.5f;

    public float MaxScale { get; init; } = 3;

    protected override void OnFirstFrame() => Stage.Find(CanvasName)?.Add(Node);

    protected override void OnAfterUpdates()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            Node.Destroy();
            return;
        }

        var point = target.ToCanvas(OffsetFrom(target));
        var inView = Vector2.LessThanAll(Vector2.Abs(point), Screen.Canvas.Max);
        if (inView != visible)
        {
            visible = inView;
            foreach (var child in Node.Children)
                child.Active = inView;
        }

        var zoom = Vector2.Distance(target.ToCanvas(Vector2.UnitY), target.CanvasPosition);
        Node.CanvasPosition = point;
        Node.Scale = new(Math.Clamp(zoom, MinScale, MaxScale));
    }

    Vector2 OffsetFrom(Node target) => target.Get<ZyUIFollowTargetUIOverride>() is { } own
        ? new(own.X, own.Y)
        : Offset * (target.Size == Vector2.Zero ? Vector2.One : target.Size);
}

/// <summary>On a target: where its follower goes, in units from its centre.</summary>
public sealed class ZyUIFollowTargetUIOverride : Component
{
    public int X { get; init; }

    public int Y { get; init; }
}
