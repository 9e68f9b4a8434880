namespace Quorvex.Game.Shell.Levels;

/// <summary>The level table. It is whole from the moment the object exists.</summary>
public sealed class XPLevelProgression : Singleton<XPLevelProgression>
{
    const int Levels = 255;

    readonly XPLevelData[] rows = CreateLevelProgressionAlgorithmically.ReturnDefaultLevelData(Levels);

    public int GetLevelNumberForXP(long xp) => rows.Count(row => row.MinXp <= xp);

    public long GetMaxXP() => rows[^1].MinXp;

    public bool IsXpMaxed(long xp) => xp >= GetMaxXP();

    public XPLevelData? GetDataForLevel(int level) => rows.ElementAtOrDefault(level - 1);

    public long GetXpRequirementForLevel(int level)
    {
        if (GetDataForLevel(level) is { } row)
            return row.MinXp;
        Log.Info("Error. No XP requirements fro that level");
        return 0;
    }

    /// <summary>How far <paramref name="xp"/> is from its level to the next, from 0 to 1.</summary>
    public float GetLevelUpProgressForXP(long xp)
    {
        var level = GetLevelNumberForXP(xp);
        return (GetDataForLevel(level), GetDataForLevel(level + 1)) switch
        {
            (null, _) => 0,
            (_, null) => 1,
            var (current, next) => (float)(xp - current.MinXp) / (next.MinXp - current.MinXp),
        };
    }
}
