using Quorvex.Game.Meta.Achievements;

namespace Quorvex.Workbench.Driving;

public sealed partial record Profile
{
    /// <summary>An edition with achievements, which the shipped one switches off.</summary>
    public Profile WithAchievements() => WithSetting(AchievementManager.Setting, "true");
}
