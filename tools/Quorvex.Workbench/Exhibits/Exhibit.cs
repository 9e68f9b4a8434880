namespace Quorvex.Workbench.Exhibits;

/// <summary>A screen that opens alone: who is playing, and the steps that bring it to a believable state.</summary>
public sealed record Exhibit(string Name, Profile Profile, Action<App> Arrange)
{
    /// <summary>Nodes on the backdrop, without the game around them.</summary>
    public static Exhibit Sheet(string name, Func<Node> build) =>
        new(name, Profile.Bare, app => app.Show(Group(name, Panels.Backdrop(), build())));
}

/// <summary>The exhibits of one feature. The workbench finds every gallery by itself.</summary>
public abstract class Gallery
{
    public static IReadOnlyList<Exhibit> Everything =>
    [
        .. typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Gallery)))
            .Select(Activator.CreateInstance)
            .OfType<Gallery>()
            .SelectMany(gallery => gallery.Exhibits)
            .OrderBy(exhibit => exhibit.Name, StringComparer.OrdinalIgnoreCase),
    ];

    protected abstract IEnumerable<Exhibit> Exhibits { get; }
}
