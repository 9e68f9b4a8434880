namespace Quorvex.Game.Meta.Achievements.Testing;

/// <summary>For developers: every achievement, with a button that unlocks or re-locks it at once.</summary>
public sealed class AchievementTestingPanel : Component
{
    public required Node ContentParent { get; init; }

    public required Func<Node> EntryTemplate { get; init; }

    protected override void OnFirstFrame()
    {
        foreach (var (achievement, row) in AchievementManager.Achievements)
            ContentParent.Add(EntryTemplate()).Require<AchievementTestingPanelEntry>().Initialise(achievement, row);
    }
}
