using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.PokerEvaluator;

namespace Quorvex.Rules.Adviser;

/// <summary>The exact hold adviser of one paytable family. It keeps nothing between hands, so any thread may ask it.</summary>
public sealed class Stoplight
{
    readonly Ranker ranker;
    readonly double[] payScale;

    /// <param name="payScale">What a five-coin bet wins in each of the ranker's categories.</param>
    internal Stoplight(Ranker ranker, double[] payScale)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(payScale.Length, ranker.NumCats);
        this.ranker = ranker;
        this.payScale = payScale;
    }

    /// <summary>Weighs every way to hold five card codes. The first call for a ranker also builds its count table.</summary>
    public HoldAdvice Analyse(ReadOnlySpan<int> hand)
    {
        if (hand.Length != HandSize || hand.ContainsAnyExceptInRange(0, ranker.DeckSize - 1) || CardSet.Of(hand).Count < HandSize)
            throw new ArgumentException("A hand is five different cards of the family's deck.", nameof(hand));

        var outcomes = new int[HoldPattern.Count][];
        for (var pattern = 0; pattern < outcomes.Length; pattern++)
            outcomes[pattern] = HandsContaining(hand, pattern);
        ExcludeDiscards(outcomes);
        return new HoldAdvice(Array.ConvertAll(outcomes, ExpectedValue));
    }

    /// <summary>Counts by category the hands of the whole deck that contain the held cards.</summary>
    int[] HandsContaining(ReadOnlySpan<int> hand, int pattern)
    {
        Span<int> cards = stackalloc int[HandSize];
        var held = 0;
        for (var position = 0; position < HandSize; position++)
        {
            if (HoldPattern.Holds(pattern, position))
                cards[held++] = hand[position];
        }

        if (held <= CountTable.MaxCards)
        {
            cards[..held].Sort();
            return ranker.Counts.Containing(cards[..held]);
        }

        var counts = new int[ranker.NumCats];
        if (held == HandSize)
        {
            counts[ranker.HandVal(cards)]++;
            return counts;
        }

        var kept = CardSet.Of(cards[..held]);
        for (cards[held] = 0; cards[held] < ranker.DeckSize; cards[held]++)
        {
            if (!kept.Contains(cards[held]))
                counts[ranker.HandVal(cards)]++;
        }
        return counts;
    }

    /// <summary>A discard cannot be drawn again: card by card, takes away the hands that contain it.</summary>
    static void ExcludeDiscards(int[][] outcomes)
    {
        for (var position = 0; position < HandSize; position++)
        for (var pattern = 0; pattern < outcomes.Length; pattern++)
        {
            if (HoldPattern.Holds(pattern, position))
                continue;

            var (counts, withDiscard) = (outcomes[pattern], outcomes[pattern | HoldPattern.Bit(position)]);
            for (var category = 0; category < counts.Length; category++)
                counts[category] -= withDiscard[category];
        }
    }

    double ExpectedValue(int[] counts)
    {
        var (coins, hands) = (0.0, 0);
        for (var category = 0; category < counts.Length; category++)
        {
            coins += counts[category] * payScale[category];
            hands += counts[category];
        }
        return coins / hands;
    }
}
