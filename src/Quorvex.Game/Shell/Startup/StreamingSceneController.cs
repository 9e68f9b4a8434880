/*
 * Turns an enum value into a scene name, and loads or unloads that scene beside the current one.
 * Both operations are lazy iterators: nothing happens until something runs them, and the stage is
 * asked first whether there is work to do.
 */
namespace Quorvex.Game.Shell.Startup;

public enum AdditiveSceneType { GameMenu, DailyBonus }

/// <summary>Adds overlay scenes to the full scene, and takes them away again.</summary>
public static class StreamingSceneController
{
    public static string GetSceneName(AdditiveSceneType type) => type switch
    {
        AdditiveSceneType.GameMenu => "Additive_GameMenu",
        AdditiveSceneType.DailyBonus => "Additive_DailyBonus",
        _ => "",
    };

    public static IEnumerable<Wait> LoadAdditiveScene(AdditiveSceneType type, Action? completionCallback = null)
    {
        if (!Stage.IsLoaded(GetSceneName(type)))
            yield return Wait.For(Stage.LoadAdditiveAsync(GetSceneName(type)));
        // Also reached, without a wait, when the scene was already loaded.
        completionCallback?.Invoke();
    }

    public static IEnumerable<Wait> UnloadAdditiveScene(AdditiveSceneType type, Action? completionCallback = null)
    {
        if (Stage.IsLoaded(GetSceneName(type)))
            yield return Wait.For(Stage.UnloadAsync(GetSceneName(type)));
        completionCallback?.Invoke();
    }
}
