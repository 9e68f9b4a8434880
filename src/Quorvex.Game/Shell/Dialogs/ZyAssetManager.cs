namespace Quorvex.Game.Shell.Dialogs;

/// <summary>A dialog that can be opened by the type of a component it carries.</summary>
public sealed record DialogTemplate(string Path, Func<Node> Build, params Type[] Carries)
{
    public static DialogTemplate Of<T>(string path, Func<Node> build) where T : Component => new(path, build, typeof(T));
}

/// <summary>The packaged dialog templates, by their resource paths.</summary>
public static class ZyAssetManager
{
    static readonly Dictionary<string, DialogTemplate> Templates = [];

    public static void Add(DialogTemplate template) => Templates[template.Path] = template;

    public static IEnumerable<string> Paths => Templates.Keys;

    public static DialogTemplate? Load(string path) => Templates.GetValueOrDefault(path);
}
