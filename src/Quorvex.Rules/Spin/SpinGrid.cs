using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Spin;

/// <summary>
/// The shape of a spin hand: three rows of five columns, indexed [row][column], rows counted from the bottom.
/// The middle row is the poker hand that is dealt and held.
/// </summary>
public static class SpinGrid
{
    public const int Rows = 3;
    public const int Columns = 5;
    public const int DealRow = 1;

    public static Card?[][] Empty() => [.. Enumerable.Range(0, Rows).Select(_ => new Card?[Columns])];

    /// <summary>The nine lines of a spin game, in the order they are bet. The first is the dealt row.</summary>
    public static IReadOnlyList<Payline> NineLines { get; } =
    [
        .. new[] { "11111", "22222", "00000", "21012", "01210", "22100", "00122", "12221", "10001" }.Select(Payline.Parse),
    ];
}
