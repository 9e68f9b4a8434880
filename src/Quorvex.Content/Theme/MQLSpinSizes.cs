namespace Quorvex.Content.Theme;

/// <summary>MQL spin's panel beside the grid, and the multiplier that rides its bonus reel.</summary>
public static class MQLSpinSizes
{
    public const float LogoWidth = 252, LogoHeight = 64;

    /// <summary>A face of the strip of multipliers, three to a row.</summary>
    public const float StripFace = 70;

    /// <summary>The last bonus game's multiplier among the game's figures.</summary>
    public const float StatFace = 64, StatsHeight = 96;

    /// <summary>Where the nag and the hold instructions take turns beneath the panel.</summary>
    public const float BarHeight = 34;

    /// <summary>The multiplier that rides the bonus reel, in its socket.</summary>
    public const float RidingFace = 104;

    /// <summary>The plus sign on the bonus key while the bonus bet is placed.</summary>
    public const float Plus = 30;
}
