using System.Runtime.CompilerServices;
using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Adviser;

/// <summary>
/// Sorts hands into paying categories. Category 0 pays nothing, and category n is the n-th of those given; a hand falls
/// in the highest one whose tests it passes.
/// </summary>
sealed class Ranker
{
    readonly EvalSet[] categories;
    readonly Lazy<CountTable> counts;

    public Ranker(params EvalSet[] paying)
    {
        categories = [default, .. paying];
        counts = new(() => new CountTable(this));
    }

    public CardSet Wilds { get; init; }
    public bool HasJoker { get; init; }

    /// <summary>Makes the tests for a black jack look for a red one.</summary>
    public bool SwapsColours { get; init; }

    public int NumCats => categories.Length;
    public int DeckSize => Pack.Size(HasJoker);
    public CountTable Counts => counts.Value;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int HandVal(ReadOnlySpan<int> hand)
    {
        var passed = SwapsColours ? PassedWithColoursSwapped(hand) : HandTests.Passed(hand, Wilds);
        var category = passed.IsEmpty ? 0 : categories.Length - 1;
        while (!passed.Contains(categories[category]))
            category--;
        return category;
    }

    EvalSet PassedWithColoursSwapped(ReadOnlySpan<int> hand)
    {
        Span<int> swapped = [0, 0, 0, 0, 0];
        for (var position = 0; position < swapped.Length; position++)
            swapped[position] = (hand[position] + 2 * Card.RanksPerSuit) % (4 * Card.RanksPerSuit);
        return HandTests.Passed(swapped, Wilds);
    }
}
