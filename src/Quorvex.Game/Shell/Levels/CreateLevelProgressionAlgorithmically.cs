namespace Quorvex.Game.Shell.Levels;

/// <summary>A level, the XP at which it is reached, and the coins that reaching it pays.</summary>
public sealed record XPLevelData(int LevelNumber, long MinXp, long CoinPayout);

/// <summary>The rule behind the level table. Level 2 comes with the first hand; from level 3 on each gap is 400 XP wider.</summary>
public static class CreateLevelProgressionAlgorithmically
{
    public static XPLevelData[] ReturnDefaultLevelData(int amountOfLevels) =>
        [.. Enumerable.Range(1, amountOfLevels).Select(level => new XPLevelData(level, MinXp(level), Payout(level)))];

    static long MinXp(int level) => level switch
    {
        1 => 0,
        2 => 2,
        _ => 200L * (level - 3) * (level - 3) + 30,
    };

    static long Payout(int level) => level == 1 ? 0 : 25L * level;
}
