namespace Quorvex.Platform.Scenes;

// Where a node is. Lengths are canvas units, y points up, and a node's own origin is its centre.
public partial class Node
{
    Rect slot;

    // What the layout last worked out within the node, kept while nothing within it changes how it measures or is placed:
    // a table of a hundred hands laid out again for a label beside them measured and placed every card anew.
    bool isLaidOut;
    long laidOutIn = -1;
    Measured lastMeasured, otherMeasured;

    /// <summary>Where the node hangs in its parent, unless the parent has a <see cref="Layout"/>.</summary>
    public Anchor Anchor { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>The offset from where the anchor or the parent's layout puts the node.</summary>
    public Vector2 Position { get; set => SetLook(ref field, value); }

    /// <summary>Null means as wide as the content, or as the anchor or layout stretches it.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    /// <summary>The distance kept from the anchors on a stretched axis.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>The distance that children keep from the node's edges.</summary>
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Arranges the active children in a row, column or grid.</summary>
    public Layout? Layout { get; set => SetLayout(ref field, value); }

    /// <summary>The node's share of the room left over in a row or column.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Places the node by its anchor, over the parent's whole rectangle, whatever the parent's layout and padding.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    public Vector2 Scale { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise. It is not wrapped at 360.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>The point that scaling and rotation turn about, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set => SetLook(ref field, value); } = new(0.5f);

    /// <summary>The size as laid out. Setting it fixes <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get
        {
            if (!IsLive)
                return Measure(float.PositiveInfinity);
            DisplayList.EnsureLayout();
            return slot.Size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The node's centre on the canvas, whose origin is the middle of the window.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position = PositionAt(value);
    }

    public Rect CanvasBounds => Rect.Centered(Size).Transform(CanvasTransform);

    internal Rect Area => Rect.Centered(slot.Size);

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var shift = Matrix3x2.CreateTranslation(slot.Center + Position);
            if (Scale == Vector2.One && Rotation == 0)
                return shift;
            var pivot = (Pivot - new Vector2(0.5f)) * slot.Size;
            return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * shift;
        }
    }

    Matrix3x2 CanvasTransform
    {
        get
        {
            DisplayList.EnsureLayout();
            return Parent is null ? LocalTransform : LocalTransform * Parent.CanvasTransform;
        }
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasTransform);

    public Vector2 ToLocal(Vector2 onCanvas) =>
        Matrix3x2.Invert(CanvasTransform, out var inverse) ? Vector2.Transform(onCanvas, inverse) : Vector2.Zero;

    /// <summary>The <see cref="Position"/> that puts the node's centre on a point of the canvas.</summary>
    public Vector2 PositionAt(Vector2 onCanvas) => (Parent?.ToLocal(onCanvas) ?? onCanvas) - slot.Center;

    /// <summary>The size the node asks for when it may be at most <paramref name="maxWidth"/> wide.</summary>
    public Vector2 Measure(float maxWidth)
    {
        if (Width is { } width && Height is { } height)
            return new(width, height);

        // A row asks a child for its size at its natural width and then at the width it gives it: two are kept.
        var generation = DisplayList.LayoutGeneration;
        if (lastMeasured.Holds(maxWidth, generation))
            return lastMeasured.Size;
        if (otherMeasured.Holds(maxWidth, generation))
            return otherMeasured.Size;
        var content = MeasureContent((Width ?? maxWidth) - Padding.Size.X) + Padding.Size;
        var size = new Vector2(Width ?? Math.Min(content.X, maxWidth), Height ?? content.Y);
        (otherMeasured, lastMeasured) = (lastMeasured, new(maxWidth, size, generation));
        return size;
    }

    /// <summary>A size the node asked for, good while nothing within it changes and the window keeps its size.</summary>
    readonly record struct Measured(float MaxWidth, Vector2 Size, long Generation)
    {
        public bool Holds(float maxWidth, long generation) => Generation == generation && MaxWidth == maxWidth;
    }

    /// <summary>
    /// Drops what the layout knew of the node and of every node above it, whose sizes and places may follow from it. Done
    /// whether or not the node shows: a node measured while it does not, or shown later, is measured anew.
    /// </summary>
    void ForgetLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.isLaidOut, node.lastMeasured, node.otherMeasured) = (false, default, default);
    }

    /// <summary>By default, what the layout needs, or else the largest child.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        if (Layout is not null)
            return Layout.Measure(this, maxWidth);

        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.Active && !child.Floats)
                largest = Vector2.Max(largest, child.Measure(maxWidth - child.Margin.Size.X) + child.Margin.Size);
        }
        return largest;
    }

    /// <summary>Called once the node and its children have their rectangles.</summary>
    protected virtual void OnArranged()
    {
    }

    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        LayoutChanged();
    }

    protected void LayoutChanged()
    {
        ForgetLayout();
        MarkChanged();
        if (IsLive)
            DisplayList.InvalidateLayout(this);
    }

    /// <summary>Whether the node's size is set, and so the same whatever its children are.</summary>
    internal bool HasFixedSize => Width is not null && Height is not null;

    /// <summary>
    /// Whether the node's anchor stretches it over its parent both ways, with no layout of the parent's placing it: its
    /// rectangle is then its parent's, whatever its children are.
    /// </summary>
    internal bool FillsParent => Anchor.Min.X != Anchor.Max.X && Anchor.Min.Y != Anchor.Max.Y && (Floats || Parent is { Layout: null });

    /// <summary>Lays out the subtree again in the node's place as it stands.</summary>
    internal void ArrangeAgain() => Arrange(slot);

    /// <remarks>
    /// A node whose place is as it was, and within which nothing changed, keeps its subtree's places. It counts as laid out
    /// before its children are placed, so that a change made meanwhile, as by a hook of theirs, is laid out at the next call.
    /// </remarks>
    internal void Arrange(Rect place)
    {
        var generation = DisplayList.LayoutGeneration;
        if (isLaidOut && laidOutIn == generation && place == slot)
            return;
        (isLaidOut, laidOutIn, slot) = (true, generation, place);
        var inner = Area.Inset(Padding);
        Layout?.Arrange(this, inner);
        foreach (var child in children)
        {
            if (child.Active && (Layout is null || child.Floats))
                child.Arrange(child.Anchor.Place(child, child.Floats ? Area : inner));
        }
        OnArranged();
    }
}
