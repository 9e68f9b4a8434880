using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Achievements;

/// <summary>One achievement: what it asks and pays, and its progress, which is stored under keys made from its title.</summary>
public sealed class AchievementInformation(
    Achievement achievement, string title, string description, int reward, string addressablePath, int totalStagesToUnlock)
{
    public const string LockedState = " Locked State.";
    public const string StagesToUnlock = " Stages To Unlock.";
    public const string CollectedState = " Collected State";

    public Achievement AchievementValue => achievement;
    public string Title => title;
    public string Description => description;
    public int Reward => reward;

    /// <summary>The key of its icon.</summary>
    public string AddressablePath => addressablePath;

    public int TotalStagesToUnlock => totalStagesToUnlock;

    string LockedKey => Title + LockedState;
    string StagesKey => Title + StagesToUnlock;
    string CollectedKey => Title + CollectedState;

    public bool Locked => Prefs.GetInt(LockedKey) == 0;

    public int StagesLeftToUnlock
    {
        get => Prefs.GetInt(StagesKey, TotalStagesToUnlock);
        set => Prefs.SetInt(StagesKey, value);
    }

    public bool CoinCollectionAvailable => !Locked && Prefs.GetInt(CollectedKey) == 0;

    /// <summary>Done as a whole percentage, halves to even.</summary>
    public int ProgressPercentage => ProgressOf(TotalStagesToUnlock - StagesLeftToUnlock, TotalStagesToUnlock);

    public static int ProgressOf(long done, long total) => (int)MathF.Round(100f / total * done);

    /// <summary>One stage nearer, or unlocked at once when <paramref name="bypassStages"/>. Says whether this unlocked it.</summary>
    public bool UnlockStage(bool bypassStages)
    {
        if (!Locked)
            return false;
        if (bypassStages || StagesLeftToUnlock < 2)
        {
            Prefs.SetInt(LockedKey, 1);
            return true;
        }
        StagesLeftToUnlock--;
        return false;
    }

    /// <summary>Back to the start, with nothing to collect when it is unlocked again.</summary>
    public void ReLock()
    {
        if (Locked)
            return;
        Prefs.SetInt(LockedKey, 0);
        StagesLeftToUnlock = TotalStagesToUnlock;
        Prefs.SetInt(CollectedKey, 1);
    }

    /// <summary>Pays the reward once, in the frame that marks it collected.</summary>
    public void CollectCoins()
    {
        if (!CoinCollectionAvailable)
            return;
        Prefs.SetInt(CollectedKey, 1);
        CreditManager.AddCoins(Reward);
    }
}
