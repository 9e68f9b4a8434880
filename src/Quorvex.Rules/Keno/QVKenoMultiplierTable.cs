namespace Quorvex.Rules.Keno;

/// <summary>
/// One multiplier for every bet of 0 to 10 credits, 0 to 8 spots and denomination entry, each 1 to begin with. An
/// entry outside the table reads 1 and keeps nothing.
/// </summary>
public sealed class QVKenoMultiplierTable
{
    public const int Bets = 11;
    public const int Picks = 9;
    public static int Denominations => QVKenoMultipliers.Denominations.Count;

    readonly int[] entries;

    public QVKenoMultiplierTable() => entries = [.. Enumerable.Repeat(1, Bets * Picks * Denominations)];

    QVKenoMultiplierTable(int[] entries) => this.entries = entries;

    public int this[int bet, int picks, int denomIndex]
    {
        get => IndexOf(bet, picks, denomIndex) is var i and >= 0 ? entries[i] : 1;
        set
        {
            if (IndexOf(bet, picks, denomIndex) is var i and >= 0)
                entries[i] = Math.Clamp(value, 1, QVKenoMultipliers.Highest);
        }
    }

    /// <summary>[bet][picks][denomination], as it is stored.</summary>
    public int[][][] ToSave() =>
        [.. Enumerable.Range(0, Bets).Select(bet => Enumerable.Range(0, Picks)
            .Select(picks => Enumerable.Range(0, Denominations).Select(denom => this[bet, picks, denom]).ToArray()).ToArray())];

    /// <summary>The stored table, or null when it is not one this table could have written: the shape or a value is off.</summary>
    public static QVKenoMultiplierTable? FromSave(int[][][] saved)
    {
        if (saved.Length != Bets || saved.Any(rows => rows is not { Length: Picks } || rows.Any(row => row is null || row.Length != Denominations)))
            return null;
        var flat = saved.SelectMany(rows => rows.SelectMany(row => row)).ToArray();
        return flat.All(value => value is >= 1 and <= QVKenoMultipliers.Highest) ? new(flat) : null;
    }

    static int IndexOf(int bet, int picks, int denomIndex) =>
        bet is >= 0 and < Bets && picks is >= 0 and < Picks && denomIndex >= 0 && denomIndex < Denominations
            ? (bet * Picks + picks) * Denominations + denomIndex
            : -1;
}
