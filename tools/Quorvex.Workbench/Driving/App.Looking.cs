namespace Quorvex.Workbench.Driving;

// What a player sees.
public sealed partial class App
{
    /// <summary>Every visible label, back to front, each on one line.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Labels().Select(item => Sight.TextOf(item.Label))];

    /// <summary>Whether a visible label contains <paramref name="text"/>, case ignored.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(Sight.OneLine(text), StringComparison.OrdinalIgnoreCase));

    public App Until(string text) => Until(() => Sees(text), $"\"{text}\"");

    public App UntilGone(string text) => Until(() => !Sees(text), $"\"{text}\" to go");

    /// <summary>Waits for a live node or component of a type, such as a dialog, and returns it.</summary>
    public T Until<T>() where T : class
    {
        Until(() => Stage.Find<T>() is not null, $"a {typeof(T).Name}");
        return Stage.FindAll<T>().Last();
    }

    public App Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, Screen.CapturePng());
        ThrowIfFaulted();
        return this;
    }
}
