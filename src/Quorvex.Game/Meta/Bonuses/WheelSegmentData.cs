namespace Quorvex.Game.Meta.Bonuses;

/// <summary>A prize of the daily wheel: its coins, the segment that shows it, and its share of the chances.</summary>
public readonly record struct WheelSegmentData(int Win, int Segment, int Weight)
{
    public static IReadOnlyList<WheelSegmentData> Table { get; } =
    [
        new(200, 5, 110),
        new(300, 3, 265),
        new(400, 2, 170),
        new(500, 10, 70),
        new(600, 8, 60),
        new(700, 6, 50),
        new(800, 0, 40),
        new(1000, 4, 30),
        new(2000, 1, 20),
        new(3000, 7, 10),
        new(4000, 9, 5),
    ];

    public static WheelSegmentData Draw()
    {
        var ticket = Rng.Range(0, Table.Sum(row => row.Weight));
        return Table.First(row => (ticket -= row.Weight) < 0);
    }
}
