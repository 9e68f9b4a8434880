namespace Quorvex.Game.Meta.Achievements.Display;

/// <summary>Finds achievement icons by key. The art registers them; a key without one loads as no picture.</summary>
public static class AchievementIconLoader
{
    static readonly Dictionary<string, Func<Sprite>> Sources = [];

    public static void Add(string key, Func<Sprite> load) => Sources[key] = load;

    public static bool DoesAssetExist(string key) => Sources.ContainsKey(key);

    /// <summary>Calls back a frame later, on <paramref name="host"/>, always: with null when there is no such icon.</summary>
    public static void LoadAsynchronously(Component host, string key, Action<Sprite?> loaded) => host.Run(Load(key, loaded));

    static IEnumerable<Wait> Load(string key, Action<Sprite?> loaded)
    {
        yield return Wait.Frame;
        var sprite = Sources.GetValueOrDefault(key)?.Invoke();
        if (sprite is null)
            Log.Info($"No achievement icon for {key}");
        loaded(sprite);
    }
}
