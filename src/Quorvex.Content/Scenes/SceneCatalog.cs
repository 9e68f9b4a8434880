/*
 * Fills the registries that the shell later looks things up in by name. Define adds the shared
 * templates, sprites and shell scenes first, then passes each family to Register, which adds its
 * games, scenes and dialogs. Scenes go in as build delegates, so none of the shell's scenes is
 * built here.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Content.Families;
using Quorvex.Content.Scenes.DailyBonus;
using Quorvex.Content.Scenes.Lobby;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Content.Scenes;

/// <summary>Everything that the game asks for by name: the shell's own scenes and dialogs, and what the families bring.</summary>
public static class SceneCatalog
{
    public static void Define(IEnumerable<GameFamily> families)
    {
        foreach (var template in DialogCatalog.Templates)
            ZyAssetManager.Add(template);
        ZyAssetManager.Add(SocialDialogs.GiftCellTemplate);
        ThemedSprites.Define();
        AchievementArt.Define();

        Stage.Define(BootScene.Name, BootScene.Build);
        // This scene is deliberately empty: its builder returns no nodes.
        Stage.Define(SceneManagement.MemoryFlush, () => []);
        Stage.Define(StreamingSceneController.GetSceneName(AdditiveSceneType.GameMenu), LobbyScene.Build);
        Stage.Define(StreamingSceneController.GetSceneName(AdditiveSceneType.DailyBonus), DailyBonusScene.Build);

        foreach (var family in families)
            Register(family);
    }

    static void Register(GameFamily family)
    {
        foreach (var game in family.Games)
            GameManagement.Register(game);
        // Only the name is worked out here; the builder is stored uncalled.
        foreach (var (name, build) in family.Scenes)
            Stage.Define(name, build);
        foreach (var template in family.Dialogs)
            ZyAssetManager.Add(template);
    }
}
