using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Spin;

/// <summary>
/// The fifth card to deal after four: one byte, a card code of 0 to 51, for each combination of four distinct cards of a
/// pack without the joker, in the lexicographic order of their ascending codes.
/// </summary>
public static class LumidraMap
{
    public const int Cards = 52;

    /// <summary>The number of combinations of four of the 52 cards, and so the length of a whole map.</summary>
    public const int Length = 270_725;

    /// <summary>The folder of the packaged data that holds the maps, one per paytable family.</summary>
    public const string Folder = "Lumidra";

    /// <summary>The families whose maps ship: the title game's, but for the joker's, since the bonus pack has none.</summary>
    public static IReadOnlyList<Family> ShippedFamilies { get; } =
        [Family.F0SF0, Family.F1SF0, Family.F2SF1, Family.F3SF1, Family.F4SF1, Family.F7SF0, Family.F9SF1, Family.F10SF0];

    /// <summary>The map's name for a family: its code, less one trailing "A", and ".txt".</summary>
    public static string FileName(Family family)
    {
        var name = family.ToString();
        return (name.EndsWith('A') ? name[..^1] : name) + ".txt";
    }

    /// <summary>The combination's place in the map.</summary>
    /// <exception cref="ArgumentException">The codes are not four ascending card codes of 0 to 51.</exception>
    public static int Offset(ReadOnlySpan<int> ascending)
    {
        if (ascending is not [var c0, var c1, var c2, var c3] || c0 < 0 || c0 >= c1 || c1 >= c2 || c2 >= c3 || c3 >= Cards)
            throw new ArgumentException("Four ascending card codes of 0 to 51 are needed.", nameof(ascending));

        var offset = 0;
        for (var i = 0; i < c0; i++)
            offset += Choose(Cards - 1 - i, 3);
        for (var j = c0 + 1; j < c1; j++)
            offset += Choose(Cards - 1 - j, 2);
        for (var k = c1 + 1; k < c2; k++)
            offset += Cards - 1 - k;
        return offset + c3 - c2 - 1;
    }

    /// <summary>
    /// The card that pays the most at the maximum bet, at once, with the four; of cards that pay alike, the lowest code.
    /// </summary>
    public static int BestFifthCard(ReadOnlySpan<int> four, Paytable paytable)
    {
        Span<int> hand = [four[0], four[1], four[2], four[3], 0];
        var (best, bestPay) = (-1, -1);
        for (var card = 0; card < Cards; card++)
        {
            if (four.Contains(card))
                continue;
            hand[4] = card;
            var pay = paytable.GetMaxBetPay(PokerEvaluator.Evaluate(hand, paytable));
            if (pay > bestPay)
                (best, bestPay) = (card, pay);
        }
        return best;
    }

    /// <summary>The whole map of a paytable, made afresh.</summary>
    public static byte[] Build(Paytable paytable)
    {
        var map = new byte[Length];
        Parallel.For(0, Cards, c0 =>
        {
            Span<int> four = stackalloc int[4];
            four[0] = c0;
            for (var c1 = c0 + 1; c1 < Cards; c1++)
            for (var c2 = c1 + 1; c2 < Cards; c2++)
            for (var c3 = c2 + 1; c3 < Cards; c3++)
            {
                (four[1], four[2], four[3]) = (c1, c2, c3);
                map[Offset(four)] = (byte)BestFifthCard(four, paytable);
            }
        });
        return map;
    }

    /// <summary>
    /// The fifth card that a map names for four cards in any order, or null when the map cannot be trusted for them: a
    /// length other than one byte or a whole map, a byte that is no card, or a card that is already among the four.
    /// </summary>
    public static int? FifthCard(ReadOnlySpan<byte> map, ReadOnlySpan<int> four)
    {
        if (map.Length is not (1 or Length) || four.Length != 4)
            return null;
        Span<int> ascending = [four[0], four[1], four[2], four[3]];
        ascending.Sort();
        if (ascending[0] < 0 || ascending[3] >= Cards || ascending[0] == ascending[1] || ascending[1] == ascending[2] || ascending[2] == ascending[3])
            return null;
        int card = map.Length == 1 ? map[0] : map[Offset(ascending)];
        return card < Cards && !ascending.Contains(card) ? card : null;
    }

    static int Choose(int n, int r)
    {
        var ways = 1;
        for (var i = 0; i < r; i++)
            ways = ways * (n - i) / (i + 1);
        return ways;
    }
}
