namespace Quorvex.Platform.UI;

public enum Axis { Horizontal, Vertical }

/// <summary>Start is left or top. Along a row or column, <see cref="Stretch"/> spreads the children out.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>Places those children of a node that are active and do not float.</summary>
public abstract record Layout
{
    internal abstract Vector2 Measure(Node parent, float maxWidth);

    internal abstract void Arrange(Node parent, Rect area);

    internal static float Offset(Align align, float room) => align switch { Align.Center => room / 2, Align.End => room, _ => 0 };

    private protected static Node? Placed(Node parent, int index) =>
        parent.Children[index] is { Active: true, Floats: false } child ? child : null;
}

/// <summary>Equal cells, filled row by row from the top left and centred across the width.</summary>
public sealed record GridLayout(int Columns, Vector2 Cell, Vector2 Spacing) : Layout
{
    /// <summary>Fills each column from the top before the next.</summary>
    public bool ByColumn { get; init; }

    internal override Vector2 Measure(Node parent, float maxWidth) => Vector2.Max(Vector2.Zero, Shape(parent) * (Cell + Spacing) - Spacing);

    internal override void Arrange(Node parent, Rect area)
    {
        var shape = Shape(parent);
        var first = new Vector2(area.Center.X - Measure(parent, area.Size.X).X / 2, area.Max.Y - Cell.Y);
        for (int i = 0, placed = 0; i < parent.Children.Count; i++)
        {
            if (Placed(parent, i) is not { } child)
                continue;
            var (line, place) = Math.DivRem(placed++, (int)(ByColumn ? shape.Y : shape.X));
            var cell = ByColumn ? new Vector2(line, -place) : new Vector2(place, -line);
            child.Arrange(Rect.From(first + cell * (Cell + Spacing), Cell));
        }
    }

    Vector2 Shape(Node parent)
    {
        var count = 0;
        for (var i = 0; i < parent.Children.Count; i++)
            count += Placed(parent, i) is null ? 0 : 1;
        var columns = Math.Max(1, Columns);
        return new(columns, (count + columns - 1) / columns);
    }
}
