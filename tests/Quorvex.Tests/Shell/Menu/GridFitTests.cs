using Quorvex.Game.Shell.Menu;

namespace Quorvex.Tests.Shell.Menu;

public class GridFitTests
{
    [Theory]
    [InlineData(1500, 720, 9, 441.72, 3, true)]
    [InlineData(1500, 720, 7, 441.72, 3, true)]
    [InlineData(2400, 600, 9, 460, 5, true)] // Two rows: narrowed until five columns are in view.
    [InlineData(1500, 600, 9, 546.9, 5, false)]
    [InlineData(1000, 720, 7, 441.72, 3, false)] // The odd item gets a column of its own.
    [InlineData(1500, 100, 7, 420.69, 7, false)] // Too low for a row.
    public void Cells_are_as_large_as_the_rows_allow_and_every_one_has_a_place(
        float width, float height, int count, float cellWidth, int columns, bool fits)
    {
        var grid = new GridFit(new(width, height), Insets.Of(0, 15), new(20));
        var cell = grid.CellSize(count);
        Assert.Equal(cellWidth, cell.X, tolerance: 0.01);
        Assert.Equal(61 / 29f, cell.X / cell.Y, tolerance: 0.001);
        Assert.Equal((columns, fits), grid.Shape(count, cell));
    }
}
