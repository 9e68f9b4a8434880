using Quorvex.Content.Dialogs;
using Quorvex.Content.Scenes.DailyBonus;
using Quorvex.Content.Scenes.Lobby;
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Content.Scenes;

/// <summary>Everything that the game asks for by name.</summary>
public static class SceneCatalog
{
    public static void Define()
    {
        foreach (var template in DialogCatalog.Templates)
            ZyAssetManager.Add(template);
        ZyAssetManager.Add(SocialDialogs.GiftCellTemplate);
        ThemedSprites.Define();
        AchievementArt.Define();

        Stage.Define(BootScene.Name, BootScene.Build);
        PokerTable.Define();
        Stage.Define(SceneManagement.MemoryFlush, () => []);
        Stage.Define(StreamingSceneController.GetSceneName(AdditiveSceneType.GameMenu), LobbyScene.Build);
        Stage.Define(StreamingSceneController.GetSceneName(AdditiveSceneType.DailyBonus), DailyBonusScene.Build);
    }
}
