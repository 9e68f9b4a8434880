/*
 * Deals a repeatable set of hands for each of three families and yields timing and allocation
 * figures. Measuring is lazy, so a family's work runs only as the caller enumerates its figures.
 * Within a family the first adviser call is timed alone, before the averaged adviser and evaluator
 * loops.
 */
using System.Diagnostics;
using Quorvex.Rules.Adviser;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>Times the evaluator and the adviser on one thread, for a plain, a deuces and a joker game.</summary>
static class RulesBenchmark
{
    const int Hands = 100_000;
    const int Rounds = 50;

    public static IEnumerable<Figure> Run() => new[] { Family.F0SF0, Family.F9SF1, Family.F8SF0 }.SelectMany(Measure);

    static IEnumerable<Figure> Measure(Family family)
    {
        var paytable = new Paytable(family);
        var hands = Deal(paytable);

        // This must stay ahead of the adviser loop below, or the one-off cost of a first call
        // would already be spent.
        var start = Stopwatch.GetTimestamp();
        StoplightBinding.CheckHand(family, hands[0]);
        yield return new($"adviser.tables.{family}", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");

        // Only the first 1,000 of the 100,000 hands are used here.
        var analysis = PerHand(hands[..(Hands / 100)], hand => StoplightBinding.CheckHand(family, hand));
        yield return new($"adviser.analysis.{family}", analysis.Nanoseconds / 1e6, "ms");

        var evaluation = PerHand(hands, hand => PokerEvaluator.Evaluate(hand, paytable));
        yield return new($"evaluator.time.{family}", evaluation.Nanoseconds, "ns");
        yield return new($"evaluator.allocation.{family}", evaluation.Bytes, "B");
    }

    /// <summary>The median round, which leaves out both the warm-up and the interruptions.</summary>
    static (double Nanoseconds, double Bytes) PerHand(int[][] hands, Action<int[]> work)
    {
        var rounds = new (double Nanoseconds, double Bytes)[Rounds];
        foreach (ref var round in rounds.AsSpan())
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Array.ForEach(hands, work);
            round.Nanoseconds = Stopwatch.GetElapsedTime(start).TotalNanoseconds / hands.Length;
            round.Bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / hands.Length;
        }
        // Tuples sort by time, then bytes, so index 25 of 50 is the upper middle time, and the
        // bytes are that same round's, not their own median.
        return rounds.Order().ElementAt(Rounds / 2);
    }

    static int[][] Deal(Paytable paytable)
    {
        // The fixed seed repeats the same shuffles on each run, keeping figures comparable.
        var (pack, random) = (new Pack(paytable.HasJoker), new Random(1));
        var hands = new int[Hands][];
        foreach (ref var hand in hands.AsSpan())
        {
            pack.Shuffle(random);
            hand = Card.Codes(pack.Cards.Take(PokerEvaluator.HandSize));
        }
        return hands;
    }
}
