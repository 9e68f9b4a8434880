using System.Collections.Immutable;

namespace Quorvex.Rules.Spin;

/// <summary>One card from each column of a spin grid: the row it takes there, 0 being the bottom row.</summary>
public sealed record Payline(ImmutableArray<int> Rows)
{
    /// <summary>Reads one digit a column, such as "21012".</summary>
    public static Payline Parse(string rows) =>
        rows.Length == SpinGrid.Columns && rows.All(digit => digit is >= '0' and < (char)('0' + SpinGrid.Rows))
            ? new([.. rows.Select(digit => digit - '0')])
            : throw new FormatException($"\"{rows}\" is not a payline.");

    /// <summary>The row of the middle column, beside whose card the line's result is shown.</summary>
    public int MiddleRow => Rows[SpinGrid.Columns / 2];

    public override string ToString() => string.Concat(Rows);
}
