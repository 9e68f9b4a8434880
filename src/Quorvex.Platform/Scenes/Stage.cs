namespace Quorvex.Platform.Scenes;

/// <summary>The loaded scenes: one full scene, any added to it, and the roots that are kept across loads.</summary>
public static class Stage
{
    static readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];

    internal static Node Root { get; } = new("Stage") { IsStageRoot = true };

    static readonly Node Scenes = Root.Add(new Node("Scenes").Fill());
    static readonly Node Kept = Root.Add(new Node("Kept").Fill());

    /// <summary>Raised with a scene's name once its objects are created and enabled, before their first frame.</summary>
    public static Signal<string> SceneLoaded { get; } = new();

    /// <summary>The full scene's name; empty before the first load.</summary>
    public static string ActiveScene => Scenes.Children.Count > 0 ? Scenes.Children[0].Name : "";

    /// <summary>Names a scene. <paramref name="roots"/> builds it anew for each load.</summary>
    public static void Define(string name, Func<IEnumerable<Node>> roots) => Builders[name] = roots;

    public static bool IsDefined(string name) => Builders.ContainsKey(name);

    public static bool IsLoaded(string name) => Scenes.Children.Any(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene, at once.</summary>
    public static void Load(string name)
    {
        var scene = Build(name);
        UnloadScenes();
        Open(scene);
    }

    public static Operation LoadAsync(string name) => Operation.NextFrame(() => Load(name));

    public static Operation LoadAdditiveAsync(string name) => Operation.NextFrame(() => Open(Build(name)));

    public static Operation UnloadAsync(string name) =>
        Operation.NextFrame(() => Scenes.Children.FirstOrDefault(scene => scene.Name == name)?.DestroyNow());

    /// <summary>Adds a root to the full scene.</summary>
    public static T Add<T>(T root) where T : Node => (Scenes.Children.Count > 0 ? Scenes.Children[0] : Kept).Add(root);

    /// <summary>Lets the root that holds <paramref name="node"/> outlive its scene. A detached node becomes such a root.</summary>
    public static T Keep<T>(T node) where T : Node
    {
        Node root = node;
        while (root.Parent is { } parent && parent != Kept && parent.Parent != Scenes)
            root = parent;
        if (root.Parent != Kept)
            Kept.Add(root);
        return node;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => Root.Find<T>(includeInactive);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Root.FindAll<T>(includeInactive);

    public static Node? Find(string name, bool includeInactive = false) =>
        FindAll<Node>(includeInactive).FirstOrDefault(node => node.Name == name);

    internal static void Clear()
    {
        UnloadScenes();
        Kept.DestroyNow();
    }

    static Node Build(string name) => Builders.TryGetValue(name, out var roots)
        ? new Node(name).Fill().Holding([.. roots()])
        : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    static void Open(Node scene)
    {
        Scenes.Add(scene);
        SceneLoaded.Raise(scene.Name);
    }

    static void UnloadScenes()
    {
        foreach (var scene in Scenes.Children.ToArray())
            scene.DestroyNow();
    }
}
