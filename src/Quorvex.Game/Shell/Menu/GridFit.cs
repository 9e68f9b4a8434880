namespace Quorvex.Game.Shell.Menu;

/// <summary>How a number of equal cells fits a view that scrolls sideways.</summary>
public sealed record GridFit(Vector2 View, Insets Padding, Vector2 Spacing)
{
    public float MinButtonHeight { get; init; } = 200;

    public float MaxButtonHeight { get; init; } = 260;

    public float ButtonAspect { get; init; } = 61f / 29;

    /// <summary>As tall as the rows allow; narrower when that brings every cell into view.</summary>
    public Vector2 CellSize(int count)
    {
        var room = View - Padding.Size;
        var (mostColumns, rows) = Capacity(room, CellOf(MinButtonHeight));
        var cell = CellOf(room.Y / rows - Spacing.Y);

        var columns = Math.Max(1, Columns(count, rows));
        var width = room.X - Spacing.X * columns;
        var isTooWide = (int)(width / (cell.X + Spacing.X)) * rows < count;
        return isTooWide && mostColumns * rows >= count ? Vector2.Min(cell, CellOf(width / columns / ButtonAspect)) : cell;
    }

    /// <summary>The grid that holds every cell in the rows there is room for, and whether all its columns are in view.</summary>
    public (int Columns, bool Fits) Shape(int count, Vector2 cell)
    {
        var (columns, rows) = Capacity(View, cell);
        return (Columns(count, rows), columns * rows >= count);
    }

    static int Columns(int count, int rows) => (count + rows - 1) / rows;

    (int Columns, int Rows) Capacity(Vector2 room, Vector2 cell) =>
        ((int)(room.X / (cell.X + Spacing.X)), Math.Max(1, (int)(room.Y / (cell.Y + Spacing.Y))));

    Vector2 CellOf(float height) => Math.Clamp(height, MinButtonHeight, MaxButtonHeight) * new Vector2(ButtonAspect, 1);
}
