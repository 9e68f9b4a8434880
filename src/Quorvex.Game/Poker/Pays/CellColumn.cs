namespace Quorvex.Game.Poker.Pays;

/// <summary>A column with a cell for each row of a paytable. Cells that a shorter table does not need are kept for the next.</summary>
public sealed class CellColumn<TCell>(Func<TCell> template) : Node where TCell : Node
{
    readonly List<TCell> pool = [];

    public IReadOnlyList<TCell> Cells { get; private set; } = [];

    public void Resize(int rows)
    {
        while (pool.Count < rows)
            pool.Add(Add(template()));
        foreach (var (row, cell) in pool.Index())
            cell.Active = row < rows;
        Cells = pool[..rows];
    }
}
