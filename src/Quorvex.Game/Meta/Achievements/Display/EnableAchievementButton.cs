namespace Quorvex.Game.Meta.Achievements.Display;

/// <summary>Shows the button it is on only while achievements are switched on.</summary>
public sealed class EnableAchievementButton : Component
{
    protected override void OnCreated() => Node.Active = AchievementManager.Enabled;
}
