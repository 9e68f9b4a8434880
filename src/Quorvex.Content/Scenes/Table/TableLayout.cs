namespace Quorvex.Content.Scenes.Table;

/// <summary>The sizes of one hand.</summary>
/// <param name="Gap">Between its cards. Below 0 they overlap, leaving rank and suit clear.</param>
/// <param name="BadgeWidth">The room on its left for its multipliers.</param>
public sealed record HandMetrics(float CardWidth, float Gap, float BadgeWidth, float BannerHeight)
{
    public Vector2 CardSize => new(CardWidth, float.Round(CardWidth * 1.4f));

    public bool IsMini => CardWidth < 100;
}

/// <summary>Where a table shows its pays: over the hand, beside all the hands, or on both flanks of the main hand.</summary>
public enum PayPlace { Above, Left, Flanks }

/// <summary>The main hand lies large at the bottom, and the others in rows of <paramref name="Columns"/> above it.</summary>
public sealed record TableLayout(int Hands, int Columns, PayPlace Pays, HandMetrics Main, HandMetrics Others)
{
    /// <summary>The title game's tables.</summary>
    public static IReadOnlyList<TableLayout> All { get; } =
    [
        new(1, 1, PayPlace.Above, new(176, 18, 236, 66), new(176, 18, 236, 66)),
        new(3, 1, PayPlace.Left, new(170, 14, 164, 60), new(134, 12, 164, 48)),
        new(5, 2, PayPlace.Left, new(170, 14, 164, 60), new(126, -46, 88, 44)),
        new(10, 3, PayPlace.Flanks, new(140, 12, 132, 54), new(82, 4, 72, 42)),
    ];

    /// <summary>Three hands with the pays on the main hand's flanks, for the games whose side cells carry their marks.</summary>
    public static TableLayout FlankedThree { get; } = new(3, 2, PayPlace.Flanks, new(150, 12, 0, 56), new(136, 12, 0, 50)) { ColumnGap = 60 };

    /// <summary>Between the rows of the other hands. At 0 each row keeps room below it for its hands' banners.</summary>
    public float RowGap { get; init; }

    public float ColumnGap { get; init; } = Space.Small;

    public static TableLayout Of(int hands) => All.First(layout => layout.Hands == hands);
}
