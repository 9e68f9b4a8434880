using Quorvex.Game.Keno.Board;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>
/// The eggs of one Grondak board or card: laid on distinct cells of the board as a draw starts (cell p shows number
/// p + 1), and counted as they hatch. The one-card game has one such clutch, the four-card game one for each card.
/// </summary>
public sealed class GrondakEggs(int count)
{
    public const int None = -1;

    readonly int[] cells = [.. Enumerable.Repeat(None, count)];

    /// <summary>The cell of each egg; <see cref="None"/> while none is laid.</summary>
    public IReadOnlyList<int> Cells => cells;

    /// <summary>The eggs hatched in this round.</summary>
    public int Hatched { get; private set; }

    /// <summary>Each egg on a cell drawn evenly from the whole board, again as long as an egg already lies there.</summary>
    public void Lay()
    {
        Clear();
        var board = KenoCardDisplayController.Instance?.BoardValues.Count ?? KenoCard.BoardSize;
        for (var i = 0; i < cells.Length; i++)
        {
            int cell;
            do
                cell = Rng.Source.Next(board);
            while (cells.AsSpan(0, i).Contains(cell));
            cells[i] = cell;
        }
    }

    /// <summary>Each egg on the cell a tester chose for it.</summary>
    public void LayOn(IReadOnlyList<int> chosen)
    {
        Clear();
        for (var i = 0; i < cells.Length && i < chosen.Count; i++)
            cells[i] = chosen[i];
    }

    /// <summary>Whether kept cells could be a clutch of this many eggs: distinct cells of the board, or none at all.</summary>
    public static bool Fits(ReadOnlySpan<int> kept, int count)
    {
        if (kept.Length != count)
            return false;
        if (kept.IndexOfAnyExcept(None) < 0)
            return true;
        for (var i = 0; i < kept.Length; i++)
        {
            if (kept[i] is < 0 or >= KenoCard.BoardSize || kept[..i].Contains(kept[i]))
                return false;
        }
        return true;
    }

    /// <summary>An egg lies on the number.</summary>
    public bool Covers(int number) => Array.IndexOf(cells, number - 1) >= 0;

    /// <summary>One more egg has hatched; says how many have.</summary>
    public int Hatch() => ++Hatched;

    public void Clear()
    {
        Array.Fill(cells, None);
        Hatched = 0;
    }
}
