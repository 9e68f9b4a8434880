namespace Quorvex.Content.Scenes;

/// <summary>Everything that the game asks for by name.</summary>
public static class SceneCatalog
{
    public static void Define()
    {
        Stage.Define(BootScene.Name, BootScene.Build);
    }
}
