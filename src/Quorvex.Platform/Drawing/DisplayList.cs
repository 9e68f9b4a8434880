namespace Quorvex.Platform.Drawing;

/// <summary>A node as it shows: its place on the canvas, and what the nodes above it make of it.</summary>
public readonly record struct DisplayItem(Node Node, Matrix3x2 Transform, float Alpha, Rect Clip, bool BlocksPointer)
{
    public Rect Bounds => Node.Area.Transform(Transform);

    /// <summary>The latest change to the node or any above it, which may have changed how it draws.</summary>
    internal long ChangedAt { get; init; }

    internal bool Contains(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(Transform, out var inverse) && Node.Area.Contains(Vector2.Transform(point, inverse));
}

/// <summary>Everything that shows, back to front. It is worked out only when something changed and someone asks.</summary>
public static class DisplayList
{
    static readonly List<DisplayItem> Shown = [];
    static readonly List<DisplayItem> Layers = [];
    static readonly List<Node> StaleLayouts = [], Arranging = [];
    static bool layoutIsStale = true;
    static bool isStale = true;
    static long changes;

    public static IReadOnlyList<DisplayItem> Items
    {
        get
        {
            if (isStale)
                Rebuild();
            return Shown;
        }
    }

    /// <summary>Goes up whenever the list is rebuilt.</summary>
    internal static long Version { get; private set; }

    /// <summary>Whether something changed since the host last drew.</summary>
    internal static bool NeedsDrawing { get; set; } = true;

    /// <summary>The topmost node that stops the pointer at a point of the canvas.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var items = Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is { BlocksPointer: true, Node.TakesPointer: true } item && item.Contains(point))
                return item.Node;
        }
        return null;
    }

    /// <summary>A stamp for a change, later than any before it.</summary>
    internal static long NextChange() => ++changes;

    internal static void Invalidate()
    {
        isStale = NeedsDrawing = true;
        Activity.Note();
    }

    /// <summary>Goes up whenever the whole window is to be laid out anew, as when it changes size, which drops every kept size.</summary>
    internal static long LayoutGeneration { get; private set; }

    internal static void InvalidateLayout()
    {
        LayoutGeneration++;
        layoutIsStale = isStale = NeedsDrawing = true;
        Activity.Note();
    }

    /// <summary>
    /// A change to how <paramref name="changed"/> measures or is placed, or to whether it shows. It can move no node beyond
    /// the nearest above it whose rectangle is settled whatever it holds: only that node's subtree is laid out again, where
    /// a whole table of a hundred hands took milliseconds.
    /// </summary>
    internal static void InvalidateLayout(Node changed)
    {
        var root = Settled(changed.Parent);
        if (root is null || root.IsStageRoot)
            layoutIsStale = true;
        else if (!layoutIsStale && !StaleLayouts.Contains(root))
            StaleLayouts.Add(root);
        isStale = NeedsDrawing = true;
        Activity.Note();
    }

    /// <summary>
    /// The nearest node from <paramref name="node"/> up whose rectangle its subtree cannot change: one of fixed size, the
    /// stage's root, or one that fills such a node (or fills a node that fills one), as a state's node fills its screen.
    /// Null for a node outside the stage.
    /// </summary>
    static Node? Settled(Node? node)
    {
        // The lowest of the nodes met so far that each fill the next one up.
        var filling = node;
        for (; node is not null; node = node.Parent)
        {
            if (node.HasFixedSize || node.IsStageRoot)
                return filling;
            if (!node.FillsParent)
                filling = node.Parent;
        }
        return null;
    }

    internal static void EnsureLayout()
    {
        if (layoutIsStale)
        {
            layoutIsStale = false;
            StaleLayouts.Clear();
            Stage.Root.Arrange(Screen.Canvas);
            return;
        }

        // Taken out first, as the whole layout's flag is cleared first: a node being laid out may read a size, and a change
        // made meanwhile is laid out at the next call.
        if (StaleLayouts.Count == 0)
            return;
        Arranging.AddRange(StaleLayouts);
        StaleLayouts.Clear();
        foreach (var node in Arranging)
        {
            if (node.IsLive)
                node.ArrangeAgain();
        }
        Arranging.Clear();
    }

    static void Rebuild()
    {
        EnsureLayout();
        isStale = false;
        Version++;
        Shown.Clear();
        Layers.Add(new(Stage.Root, Matrix3x2.Identity, 1, Screen.Canvas, BlocksPointer: true) { ChangedAt = Stage.Root.ChangedAt });
        while (Layers.Count > 0)
        {
            var lowest = 0;
            for (var i = 1; i < Layers.Count; i++)
                lowest = Layers[i].Node.SortOrder < Layers[lowest].Node.SortOrder ? i : lowest;
            var layer = Layers[lowest];
            Layers.RemoveAt(lowest);
            Visit(layer);
        }
    }

    static void Visit(in DisplayItem item)
    {
        var node = item.Node;
        if (node.IsOpaque && item.Alpha >= 1 && item.Bounds.Intersect(item.Clip).Contains(Screen.Canvas))
            Shown.Clear();
        Shown.Add(item);
        node.ShownIn = Version;

        var clip = node.ClipsChildren ? item.Clip.Intersect(item.Bounds) : item.Clip;
        var transform = Matrix3x2.CreateTranslation(node.ContentShift) * item.Transform;
        var alpha = item.Alpha * node.ContentAlpha;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Active: true, Alpha: > 0 } child)
                continue;
            var placed = new DisplayItem(
                child, child.LocalTransform * transform, alpha * Math.Min(1, child.Alpha), clip, item.BlocksPointer && child.BlocksPointer)
            {
                ChangedAt = Math.Max(item.ChangedAt, child.ChangedAt),
            };
            if (child.SortOrder is null)
                Visit(placed);
            else
                Layers.Add(placed with { Clip = Screen.Canvas });
        }
    }
}
