using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Accounts;

namespace Quorvex.Game.Shell.Levels;

/// <summary>The player's experience and level. A level's coins are not paid here, but by the level-up dialog.</summary>
public static class XPManager
{
    const string UnpaidRewardKey = "level_reward_unpaid";

    /// <summary>With the new XP, capped at what the top level needs.</summary>
    public static Signal<int> XPChanged { get; } = new();

    public static Signal<int> LevelChanged { get; } = new();

    public static int UserXP
    {
        get => UserLogin.GetUser().Xp;
        set => UserLogin.GetUser().SetXP(value);
    }

    public static int UserLevel
    {
        get => UserLogin.GetUser().Level;
        set => UserLogin.GetUser().SetLevel(value);
    }

    public static bool IsXpMaxed => Progression.IsXpMaxed(UserXP);

    /// <summary>
    /// Whether the level-up dialog has yet to pay the level reached. It is stored in the frame that raises the level, so
    /// a run that ends before OK offers the coins at the next start.
    /// </summary>
    public static bool HasUnpaidReward => Prefs.GetInt(UnpaidRewardKey) > 0;

    /// <summary>Called in the frame that pays the level's coins.</summary>
    public static void RewardPaid() => Prefs.Delete(UnpaidRewardKey);

    static XPLevelProgression Progression =>
        XPLevelProgression.Instance ?? throw new InvalidOperationException("No XPLevel object in scene!!!");

    /// <summary>A gain that crosses several levels levels up once, to the highest.</summary>
    public static void AddXP(int amount)
    {
        if (IsXpMaxed)
            return;

        UserXP = int.CreateSaturating((long)UserXP + amount);
        var level = Progression.GetLevelNumberForXP(UserXP);
        XPChanged.Raise((int)Math.Min(UserXP, Progression.GetMaxXP()));
        if (UserLevel < level)
            LevelUp(level);
    }

    public static void LevelUp(int newLevel)
    {
        UserLevel = newLevel;
        Prefs.SetInt(UnpaidRewardKey, newLevel);
        LevelChanged.Raise(newLevel);
        Tallyx.LogLevelUpPlayer(newLevel);
    }

    public static long GetXpLeftForLevelUp() => Progression.GetXpRequirementForLevel(UserLevel + 1) - UserXP;

    public static long GetPayoutForLevelUp() => Progression.GetDataForLevel(UserLevel + 1)?.CoinPayout ?? 0;

    /// <summary>The way to the next level, from 0 to 100.</summary>
    public static float GetLevelPercentage() => 100 * Progression.GetLevelUpProgressForXP(UserXP);

    public static XPLevelData? GetCurrentLevelData() => Progression.GetDataForLevel(UserLevel);
}
