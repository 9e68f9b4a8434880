namespace Quorvex.Game.Meta.Achievements;

/// <summary>
/// The permanent achievements and their progress. Switched off, unlocking and re-locking do nothing, and so nothing of
/// the feature shows; the table, the look-ups and collecting work either way.
/// </summary>
public static class AchievementManager
{
    public const string Setting = "Features:Achievements";

    static readonly IReadOnlyDictionary<Achievement, long> CoinTargets = new Dictionary<Achievement, long>
    {
        [Achievement.Stacks] = 10_000,
        [Achievement.HighRoller] = 100_000,
        [Achievement.MrHouse] = 1_000_000,
    };

    static readonly Achievement[] LevelRows = [Achievement.Noobie, Achievement.InItToWinIt, Achievement.QuillonStar];

    /// <summary>In the order of the table.</summary>
    public static IReadOnlyDictionary<Achievement, AchievementInformation> Achievements { get; } =
        AchievementTable.Rows.ToDictionary(row => row.AchievementValue);

    /// <summary>Raised by the call that unlocks an achievement, once.</summary>
    public static Signal<Achievement> OnAchievementUnlocked { get; } = new();

    public static bool Enabled => Settings.Get(Setting, false);

    public static int GetAmountOfAchievementsWithAvailableCollections => Achievements.Values.Count(row => row.CoinCollectionAvailable);

    public static AchievementInformation GetAchievementInformation(Achievement achievement) => Achievements[achievement];

    public static bool GetLockedState(Achievement achievement) => Achievements[achievement].Locked;

    public static string GetSpriteAssetPath(AchievementInformation row) => row.AddressablePath ?? "";

    public static bool IsCoinRelatedAchievement(AchievementInformation row) => CoinTargets.ContainsKey(row.AchievementValue);

    public static bool IsTimeRelatedAchievement(AchievementInformation row) => row.AchievementValue == Achievement.TimeBank;

    public static long ReturnCoinsNeededForAchievement(AchievementInformation row) => ReturnCoinsNeededForAchievement(row.AchievementValue);

    public static long ReturnCoinsNeededForAchievement(Achievement achievement)
    {
        if (CoinTargets.TryGetValue(achievement, out var coins))
            return coins;
        Log.Error("That is not a credit related achievement, returning 1.");
        return 1;
    }

    public static AchievementInformation[] ReturnAchievementInformations() => [.. Achievements.Values];

    /// <summary>One stage on, or straight to unlocked when forced. One without a row is ignored.</summary>
    public static void UnlockAchievement(Achievement achievement, bool forceUnlock)
    {
        if (!Enabled || !Achievements.TryGetValue(achievement, out var row))
            return;
        if (row.UnlockStage(forceUnlock))
            OnAchievementUnlocked.Raise(achievement);
    }

    public static void ReLockAchievement(Achievement achievement)
    {
        if (Enabled && Achievements.TryGetValue(achievement, out var row))
            row.ReLock();
    }

    /// <summary>
    /// Brings the level rows up to <paramref name="level"/>: each unlocks at the level it names, whichever level the
    /// player started from, rather than after as many level-ups.
    /// </summary>
    public static void UnlockLevelUpAchievements(int level)
    {
        if (!Enabled)
            return;
        foreach (var row in LevelRows.Select(GetAchievementInformation).Where(row => row.Locked))
        {
            if (level >= row.TotalStagesToUnlock)
                UnlockAchievement(row.AchievementValue, forceUnlock: true);
            else
                row.StagesLeftToUnlock = row.TotalStagesToUnlock - level;
        }
    }

    public static void UnlockOpenAchievementStage()
    {
        UnlockAchievement(Achievement.UpAndComer, false);
        UnlockAchievement(Achievement.QlVip, false);
    }
}
