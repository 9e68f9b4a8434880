namespace Quorvex.Content.Theme;

/// <summary>The panel of line multipliers beside QV spin's grid.</summary>
public static class QVSpinSizes
{
    /// <summary>A line's row: its map, the badge in play and the one waiting.</summary>
    public const float RowHeight = 58;

    public const float MapWidth = 150;

    public const float CurrentBadge = 54;

    public const float NextBadge = 44;

    /// <summary>The bar that says whether the bet earns, and the nag beneath the rows.</summary>
    public const float BarHeight = 34;

    /// <summary>The tag beneath a waiting badge.</summary>
    public const float TagHeight = 22;

    public const float TagType = TypeSize.Least;
}
