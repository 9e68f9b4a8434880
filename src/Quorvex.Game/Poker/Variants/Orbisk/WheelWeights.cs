namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>One segment of the bonus wheel: its place, its prize in credits and its weight.</summary>
public sealed record WheelSegmentInfo(int Index, int WinValue, int Weight);

/// <summary>The bonus wheel's prizes in the order of its segments. The mean prize is 427.92 credits.</summary>
public static class WheelWeights
{
    public static IReadOnlyList<WheelSegmentInfo> WheelWins { get; } =
    [
        new(0, 400, 26),
        new(1, 2000, 3),
        new(2, 100, 5),
        new(3, 500, 22),
        new(4, 200, 18),
        new(5, 1000, 9),
        new(6, 150, 8),
        new(7, 800, 9),
        new(8, 250, 26),
        new(9, 600, 7),
        new(10, 300, 21),
    ];

    public static int TotalWeight { get; } = WheelWins.Sum(segment => segment.Weight);

    /// <summary>Where the workbench forces a prize: the segment that the next draw gives in place of chance, once.</summary>
    public static int? NextSegment { get; set; }

    public static WheelSegmentInfo? GetRandomSegment()
    {
        if (NextSegment is { } forced)
        {
            NextSegment = null;
            if (WheelWins.ElementAtOrDefault(forced) is { } segment)
                return segment;
        }
        return SegmentFor(Rng.Range(0, TotalWeight));
    }

    /// <summary>The segment of a draw from 0 to one less than the total weight.</summary>
    public static WheelSegmentInfo? SegmentFor(int draw)
    {
        foreach (var segment in WheelWins)
        {
            if (draw < segment.Weight)
                return segment;
            draw -= segment.Weight;
        }
        Log.Error("NULL WEIGHT");
        return null;
    }
}
