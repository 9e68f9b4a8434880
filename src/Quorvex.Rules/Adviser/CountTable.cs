using System.Runtime.CompilerServices;

namespace Quorvex.Rules.Adviser;

/// <summary>For every set of up to three cards, how many hands of each category contain it, out of the whole deck.</summary>
sealed class CountTable
{
    public const int MaxCards = 3;

    // Sets are numbered by size, then by the combinatorial number system. There is room for a deck with a joker.
    const int FirstSingle = 1;
    const int FirstPair = FirstSingle + 53;
    const int FirstTriple = FirstPair + 53 * 52 / 2;
    const int Sets = FirstTriple + 53 * 52 * 51 / 6;

    readonly int[][] byCategory;

    public CountTable(Ranker ranker)
    {
        byCategory = [.. Enumerable.Range(0, ranker.NumCats).Select(_ => new int[Sets])];
        CountTriples(ranker);
        foreach (var counts in byCategory)
            DeriveSmallerSets(counts, ranker.DeckSize);
    }

    /// <summary>The counts by category for cards given in ascending order.</summary>
    public int[] Containing(ReadOnlySpan<int> cards)
    {
        var set = cards switch
        {
            [] => 0,
            [var a] => Index(a),
            [var a, var b] => Index(a, b),
            _ => Index(cards[0], cards[1], cards[2]),
        };
        return Array.ConvertAll(byCategory, counts => counts[set]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CountTriples(Ranker ranker)
    {
        for (var e = 0; e < ranker.DeckSize; e++)
        for (var d = 0; d < e; d++)
        for (var c = 0; c < d; c++)
        for (var b = 0; b < c; b++)
        {
            // The lowest card of a set adds its code to the index, so the rest can be worked out ahead of the last loop.
            ReadOnlySpan<int> withLowest =
                [Index(0, b, c), Index(0, b, d), Index(0, b, e), Index(0, c, d), Index(0, c, e), Index(0, d, e)];
            ReadOnlySpan<int> withoutLowest = [Index(b, c, d), Index(b, c, e), Index(b, d, e), Index(c, d, e)];
            for (var a = 0; a < b; a++)
            {
                var counts = byCategory[ranker.HandVal([a, b, c, d, e])];
                foreach (var triple in withLowest)
                    counts[triple + a]++;
                foreach (var triple in withoutLowest)
                    counts[triple]++;
            }
        }
    }

    static void DeriveSmallerSets(int[] counts, int deckSize)
    {
        for (var c = 0; c < deckSize; c++)
        for (var b = 0; b < c; b++)
        for (var a = 0; a < b; a++)
        {
            var hands = counts[Index(a, b, c)];
            foreach (var subset in (ReadOnlySpan<int>)[0, Index(a), Index(b), Index(c), Index(a, b), Index(a, c), Index(b, c)])
                counts[subset] += hands;
        }

        // A hand was counted once for each of its triples that contain the set: ten in all, six for a card, three for a pair.
        for (var set = 0; set < FirstTriple; set++)
            counts[set] /= set switch { < FirstSingle => 10, < FirstPair => 6, _ => 3 };
    }

    static int Index(int a) => FirstSingle + a;

    static int Index(int a, int b) => FirstPair + a + b * (b - 1) / 2;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Index(int a, int b, int c) => FirstTriple + a + b * (b - 1) / 2 + c * (c - 1) * (c - 2) / 6;
}
