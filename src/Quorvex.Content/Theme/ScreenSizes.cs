namespace Quorvex.Content.Theme;

// The sizes that one screen needs off the type scale and the size roles, named for what they size there.

/// <summary>The poker table's own sizes.</summary>
public static class TableSizes
{
    /// <summary>The bet meter of the control bar.</summary>
    public const float BetType = 52;

    /// <summary>The credits and win meters of the control bar.</summary>
    public const float AmountType = 60;

    /// <summary>The win that waits in the control bar between games.</summary>
    public const float IdleWinType = 56;

    /// <summary>The deal and draw keys, here and in the lesson that lies over the table.</summary>
    public const float PlayKeyType = 72;

    /// <summary>The number on a bet key.</summary>
    public const float BetKeyType = 52;

    /// <summary>The pays of the narrow pay panels and the side pays.</summary>
    public const float NarrowPayType = 33;
}

public static class LobbySizes
{
    /// <summary>The second line of a family tile's name.</summary>
    public const float FamilyNameType = 70;
}

public static class LessonSizes
{
    /// <summary>The lesson's win.</summary>
    public const float WinType = 84;
}

public static class DailyBonusSizes
{
    public const float SwipeType = 58;

    public const float HeadingType = 56;
}

public static class StoreSizes
{
    /// <summary>A package's coins in a tall cell, which has less room across.</summary>
    public const float TallAmountType = 58;
}

public static class ContestSizes
{
    /// <summary>The amount that ends a round.</summary>
    public const float AmountType = 60;
}

public static class AwardSizes
{
    /// <summary>What an achievement asks of the player.</summary>
    public const float AchievementType = 29;
}

public static class LevelUpSizes
{
    /// <summary>The pile of coins beside the reward.</summary>
    public const float CoinsHeight = 96;
}

public static class JackpotSizes
{
    /// <summary>The well that holds the amount won.</summary>
    public const float WellHeight = 96;
}
