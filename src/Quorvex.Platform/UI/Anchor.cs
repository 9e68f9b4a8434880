namespace Quorvex.Platform.UI;

/// <summary>
/// Where a node hangs in its parent, in fractions from (0, 0) bottom left to (1, 1) top right. On an axis where
/// <paramref name="Min"/> and <paramref name="Max"/> differ the node stretches between them; otherwise
/// its own point <paramref name="Align"/> is put there.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Align)
{
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor BottomRight = Point(1, 0);

    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One, new(0.5f));
    public static readonly Anchor TopEdge = new(new(0, 1), new(1, 1), new(0.5f, 1));
    public static readonly Anchor BottomEdge = new(new(0, 0), new(1, 0), new(0.5f, 0));
    public static readonly Anchor LeftEdge = new(new(0, 0), new(0, 1), new(0, 0.5f));
    public static readonly Anchor RightEdge = new(new(1, 0), new(1, 1), new(1, 0.5f));

    /// <summary>Puts the node's own point (x, y) on the same point of its parent.</summary>
    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y), new(x, y));

    /// <summary>Puts the node's centre on a point of its parent, as a badge sits on a corner.</summary>
    public static Anchor CenteredOn(float x, float y) => new(new(x, y), new(x, y), new(0.5f));

    internal Rect Place(Node node, Rect parent)
    {
        var span = new Rect(parent.Min + parent.Size * Min, parent.Min + parent.Size * Max);
        var stretched = span.Inset(node.Margin);
        var (wide, tall) = (Min.X != Max.X, Min.Y != Max.Y);
        if (wide && tall)
            return stretched;

        var wanted = node.Measure(wide ? stretched.Size.X : float.PositiveInfinity);
        var corner = span.Min - wanted * Align;
        return Rect.From(
            new(wide ? stretched.Min.X : corner.X, tall ? stretched.Min.Y : corner.Y),
            new(wide ? stretched.Size.X : wanted.X, tall ? stretched.Size.Y : wanted.Y));
    }
}
