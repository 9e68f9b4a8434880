using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Meta.Achievements.Display;

/// <summary>A badge with the number of achievements whose coins wait to be collected. It shows exactly while there are any.</summary>
public sealed class AchievementCoinCollectionIcon : Component
{
    public required Node Icon { get; init; }

    public required Label NumberDisplay { get; init; }

    public void CheckAchievements() => UpdateNumber(AchievementManager.GetAmountOfAchievementsWithAvailableCollections);

    public void UpdateNumber(int count)
    {
        NumberDisplay.Text = $"{count}";
        Icon.Active = count > 0;
    }

    protected override void OnEnabled()
    {
        CheckAchievements();
        WhileEnabled(Stage.SceneLoaded, scene =>
        {
            if (scene == StreamingSceneController.GetSceneName(AdditiveSceneType.GameMenu))
                CheckAchievements();
        });
        WhileEnabled(AchievementManager.OnAchievementUnlocked, _ => CheckAchievements());
        WhileEnabled(AchievementDialog.Closed, CheckAchievements);
    }
}
