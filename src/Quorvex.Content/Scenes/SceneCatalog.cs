using Quorvex.Content.Dialogs;

namespace Quorvex.Content.Scenes;

/// <summary>Everything that the game asks for by name.</summary>
public static class SceneCatalog
{
    public static void Define()
    {
        foreach (var template in DialogCatalog.Templates)
            ZyAssetManager.Add(template);

        Stage.Define(BootScene.Name, BootScene.Build);
    }
}
